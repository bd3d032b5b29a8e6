namespace Landwright.Platform.Hosting;

/// <summary>
/// A branch of the scene that takes over from the game, as a phone's own sheets do. While it shows, only its
/// components get input, updates and step sequences. They see each frame's <see cref="Clock.Delta"/>, but
/// <see cref="Clock.Time"/> stands still, and so do the tween library's sequences.
/// </summary>
public static class Modal
{
    static readonly List<(Node Root, bool Silences)> Shown = [];

    // Fixed for a whole frame, so that the key which closes a sheet never reaches the game as well.
    static Node? ownerOfFrame;

    /// <summary>The root of the uppermost sheet, if any.</summary>
    public static Node? Top => Shown.Count > 0 ? Shown[^1].Root : null;

    public static bool IsShowing => Shown.Count > 0;

    /// <summary>Whether this frame belongs to a sheet instead of the game.</summary>
    public static bool OwnsFrame => ownerOfFrame != null;

    /// <summary>Puts a branch into the tree, where it outlives scenes and holds the game up from the next frame.</summary>
    public static void Show(Node root, bool silencesGame = true)
    {
        Shown.Add((root, silencesGame));
        InputQueue.ForgetKeys();
        SceneTree.Root.AddChild(root);
        SceneTree.KeepAlive(root);
    }

    /// <summary>Destroys a sheet. The game goes on in the next frame.</summary>
    public static void Close(Node root)
    {
        Shown.RemoveAll(sheet => sheet.Root == root);
        root.Destroy();
    }

    /// <summary>Whether a node takes part in this frame.</summary>
    public static bool Admits(Node node) => ownerOfFrame == null || node.IsWithin(ownerOfFrame);

    internal static void BeginFrame()
    {
        Shown.RemoveAll(static sheet => sheet.Root.IsDestroyed);
        ownerOfFrame = Top;
        Mixer.IsSuspended = Shown.Exists(static sheet => sheet.Silences);
    }

    internal static void Reset()
    {
        Shown.Clear();
        ownerOfFrame = null;
    }
}
