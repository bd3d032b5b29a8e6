namespace Corvane;

public static partial class Utils
{
    /// <summary>Scrolls so that one world point comes to lie on another, as far as the view's axis and ends allow.</summary>
    public static void CenterWithinPanel(Vector3 item, Vector3 target, ScrollView view, bool immediate) =>
        view.MoveBy((view.Node.ToLocal(target) - view.Node.ToLocal(item)).XY(), immediate);

    /// <summary>Scrolls a world point to where the grid's origin stands in the unscrolled view.</summary>
    public static void CenterGridItemWithPanel(Grid grid, Vector3 item, ScrollView view, bool immediate)
    {
        var origin = view.Node.ToLocal(grid.Node.Position) + new Vector3(view.Panel.ClipOffset, 0);
        CenterWithinPanel(item, view.Node.ToWorld(origin), view, immediate);
    }

    public static void CenterGridItemWithPanel(Grid grid, int index, ScrollView view, bool immediate) =>
        CenterGridItemWithPanel(grid, grid.Items[index].Position, view, immediate);

    public static void ResetScroll(UIPanel panel)
    {
        panel.ScrollBy(panel.ClipOffset);
        panel.Node.Get<ScrollView>()?.Stop();
        panel.Node.Get<PanelSpring>()?.Enabled = false;
    }

    public static IEnumerable<Wait> ResetScrollNextFrame(UIPanel panel)
    {
        yield return Wait.Frame;
        ResetScroll(panel);
    }

    /// <summary>Scrolls a panel to a local position, at once or by its spring.</summary>
    public static void ScrollTo(UIPanel panel, Vector2 position, bool immediate, float strength = PanelSpring.DefaultStrength)
    {
        if (immediate)
            panel.ScrollBy(position - panel.Node.LocalPosition.XY());
        else
            PanelSpring.Begin(panel, new(position, panel.Node.LocalPosition.Z), strength);
    }

    public static void SetSpriteWidthByAspect(Sprite sprite)
    {
        if (sprite.Picture is { } picture)
            Resize(sprite, sprite.Height * picture.Size.X / picture.Size.Y, sprite.Height);
    }

    public static void SetSprite2DHeightByAspect(Sprite sprite)
    {
        if (sprite.Picture is { } picture)
            Resize(sprite, sprite.Width, sprite.Width * picture.Size.Y / picture.Size.X);
    }

    public static void SetTextureWidthByAspect(TextureWidget widget)
    {
        if (widget.Texture is { } texture)
            Resize(widget, widget.Height * texture.Width / texture.Height, widget.Height);
    }

    static void Resize(UIWidget widget, float width, float height)
    {
        widget.ChangeAspectRatioFree();
        widget.Size = Vector2.Round(new(width, height));
    }
}
