namespace Landwright.Platform.Toolkit;

/// <summary>Holds the sprite on its node at a blend colour, whatever else writes to it during the frame.</summary>
public sealed class SpriteBlendRenderer : Component
{
    public Color blendColor;

    Sprite? spr;

    protected override void AfterUpdate()
    {
        spr ??= Node.Get<Sprite>();
        spr?.blendColor = blendColor;
    }
}
