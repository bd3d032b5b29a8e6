namespace Landwright.Platform.Toolkit;

/// <summary>A widget that shows a sprite of an atlas.</summary>
public sealed class Sprite : PictureWidget
{
    public Sprite(string spriteName = "") => SpriteName = spriteName;

    public Sprite(AtlasSprite? picture) => Picture = picture;

    /// <summary>What it shows; null for nothing.</summary>
    public AtlasSprite? Picture { get; set => Measured(ref field, value); }

    /// <summary>The picture's name; empty for none. A name that no atlas has is a fault.</summary>
    public string SpriteName
    {
        get => Picture?.Name ?? "";
        set => Picture = string.IsNullOrEmpty(value) ? null : Atlas.FindSprite(value);
    }

    /// <summary>
    /// The picture's atlas. Setting it takes the sprite of the same name from another, or none if it has no such
    /// sprite.
    /// </summary>
    public Atlas? Atlas
    {
        get => Picture?.Atlas;
        set => Picture = value?[SpriteName];
    }

    protected override AtlasSprite? Shown => Picture;
}
