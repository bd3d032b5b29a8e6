namespace Landwright.World;

/// <summary>Fills the screen with a texture that something else draws into.</summary>
public sealed class BlitCamera : Component
{
    public required RenderTarget rt;

    protected override void OnCreate() => Node.Add(new TextureWidget(rt) { Size = new(Screen.DesignWidth, Screen.DesignHeight) });
}
