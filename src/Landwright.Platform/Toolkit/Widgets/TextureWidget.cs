/*
 * Wraps the texture in a sprite of its own, so that the base class measures and draws it as it
 * would any other picture.
 */
namespace Landwright.Platform.Toolkit;

/// <summary>A widget that shows a whole texture.</summary>
public sealed class TextureWidget : PictureWidget
{
    AtlasSprite? whole;

    public TextureWidget(Texture? texture = null) => Texture = texture;

    public Texture? Texture
    {
        get => whole?.Texture;
        set
        {
            whole = value == null ? null : new AtlasSprite(value.Name, value);
            InvalidateSize();
        }
    }

    protected override AtlasSprite? Shown => whole;
}
