namespace Landwright.Core;

public static partial class TransformExtensions
{
    /// <summary>
    /// Moves a node so that the middle of its hit area, or else of all that it draws, lies on its parent's origin.
    /// </summary>
    public static Rect AdjustToParentCenter(this Node node)
    {
        var bounds = node.Get<HitArea>()?.Bounds ?? DrawnBounds(node);
        node.LocalPosition = -Vector3.Transform(new Vector3(bounds.Centre * node.LocalScale.X, 0), node.LocalRotation);
        return bounds;
    }

    /// <summary>Sets a text in which "#" separates pieces, each plain or a character's code such as "0x0101".</summary>
    public static void ChineseCharacterWithPinYin(this Label label, string text)
    {
        if (text.Contains('#'))
            label.Text = string.Concat(text.Split('#').Select(DecodePiece));
        else if (text != "")
            label.Text = text;
    }

    public static void ConvertStringOrInt16ToText(this Label label, string piece) => label.Text += DecodePiece(piece);

    static string DecodePiece(string piece) => piece.Contains("0x") ? $"{(char)Convert.ToUInt16(piece, 16)}" : piece;

    static Rect DrawnBounds(Node node)
    {
        var corners = node.GetAllBelow<UIWidget>()
            .SelectMany(widget => new[] { widget.Bounds.Min, widget.Bounds.Max }.Select(corner => widget.Node.ToWorld(new(corner, 0))))
            .Select(corner => node.ToLocal(corner).XY())
            .DefaultIfEmpty()
            .ToList();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
