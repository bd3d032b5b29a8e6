namespace Landwright.Platform.Toolkit;

/// <summary>A widget that shows a texture: all of it, or the part of it that <see cref="Region"/> names.</summary>
public sealed class TextureWidget : PictureWidget
{
    static readonly Rect All = new(0, 0, 1, 1);

    AtlasSprite? whole;

    public TextureWidget(Texture? texture = null) => Texture = texture;

    public Texture? Texture
    {
        get => whole?.Texture;
        set => whole = value == null ? null : new AtlasSprite(value.Name, value) { UV = Region };
    }

    /// <summary>The part of the texture that it shows, as shares of its size from the top left.</summary>
    public Rect Region
    {
        get;
        set
        {
            field = value;
            Texture = Texture;
        }
    } = All;

    protected override AtlasSprite? Shown => whole;
}
