/*
 * Polls the mouse in Update and passes what changed to the listeners on the node that was hit.
 * Each pass keeps one order: the hover is brought up to date first, because Press takes its node
 * from Hovered and a click needs Hovered to equal Pressed; then come press or drag, release and
 * wheel. Static fields carry a single press from Press through Drag to Release.
 */
namespace Landwright.Platform.Toolkit;

/// <summary>
/// Turns the mouse into hovers, presses, drags and clicks on hit areas, and into scrolling of the lists around
/// them.
/// </summary>
public static class PointerEvents
{
    const float DragThreshold = 10;

    static Vector2 lastPosition;
    static Vector2 pressPosition;
    static ScrollView? scrolling;
    static bool isOverPressed;

    /// <summary>The node under the pointer when it last moved or was pressed or released.</summary>
    public static Node? Hovered { get; private set; }

    /// <summary>The node on which the current press began; it is still set while the release and the click are told.</summary>
    public static Node? Pressed { get; private set; }

    public static bool IsDragging { get; private set; }

    /// <summary>In design units.</summary>
    public static Vector2 Position => Mouse.DesignPosition;

    /// <summary>Ends the current press without a click.</summary>
    public static void Cancel() => Release(clicks: false);

    internal static void Update()
    {
        var moved = Position != lastPosition;
        var lifted = Pressed != null && !Mouse.IsHeld();
        if (!moved && !lifted && !Mouse.WasPressed() && Mouse.Wheel == 0)
            return;

        Hover(HitArea.At(Position)?.Node);
        if (Mouse.WasPressed())
            Press();
        else if (Pressed != null && moved)
            Drag(Position - lastPosition);
        if (lifted)
            Release(clicks: Mouse.WasReleased() && scrolling == null && Hovered == Pressed);
        if (Mouse.Wheel != 0)
            Turn(Mouse.Wheel);
        lastPosition = Position;
    }

    /// <summary>
    /// Forgets the state without telling any listener. The press position and the over flag may
    /// stay stale, since Press sets both before Drag reads them.
    /// </summary>
    internal static void Reset() => (Hovered, Pressed, scrolling, IsDragging, lastPosition) = (null, null, null, false, default);

    static void Hover(Node? node)
    {
        if (node == Hovered)
            return;
        Tell(Hovered, static listener => listener.OnHover(false));
        Hovered = node;
        Tell(Hovered, static listener => listener.OnHover(true));
    }

    static void Press()
    {
        // A press that is still open gets its release, but no click, before the new one begins.
        Cancel();
        (Pressed, pressPosition, isOverPressed) = (Hovered, Position, true);
        Pressed?.GetAbove<ScrollView>()?.Catch();
        Tell(Pressed, static listener => listener.OnPress(true));
    }

    static void Drag(Vector2 delta)
    {
        if (!IsDragging)
        {
            // Until the threshold is reached, the whole travel since the press is measured: moves
            // of 4, 4 and 4 units one way arrive as one drag of 12, so none is lost.
            delta = Position - pressPosition;
            if (delta.Length() < DragThreshold)
                return;
            IsDragging = true;
            scrolling = Pressed!.Get<Slider>() == null ? ScrollView.Around(Pressed, delta) : null;
        }

        // Scrolling counts as having left the node, so listeners hear OnDragOut when it begins and
        // no OnDragOver while it lasts.
        var isOver = scrolling == null && Hovered == Pressed;
        if (isOver != isOverPressed)
            Tell(Pressed, isOver ? static listener => listener.OnDragOver() : static listener => listener.OnDragOut());
        isOverPressed = isOver;

        scrolling?.Drag(delta);
        Tell(Pressed, delta, static (listener, delta) => listener.OnDrag(delta));
    }

    static void Release(bool clicks)
    {
        Pressed?.GetAbove<ScrollView>()?.LetGo();
        // The scrolled view can lie further out than the one that the press caught. If they are
        // the same, this second call finds it no longer held and does nothing.
        scrolling?.LetGo();
        Tell(Pressed, static listener => listener.OnPress(false));
        if (clicks)
            Tell(Pressed, static listener => listener.OnClick());
        (Pressed, scrolling, IsDragging) = (null, null, false);
    }

    static void Turn(float notches)
    {
        Tell(Hovered, notches, static (listener, notches) => listener.OnWheel(notches));
        (ScrollView.Around(Hovered, Vector2.UnitY) ?? ScrollView.Around(Hovered, Vector2.UnitX))?.Turn(notches);
    }

    static void Tell(Node? node, Action<IPointerListener> message) => Tell(node, message, static (listener, send) => send(listener));

    static void Tell<T>(Node? node, T argument, Action<IPointerListener, T> message)
    {
        // A null node makes the comparison false, so nobody is told.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and IPointerListener listener)
                Log.Guard((message, listener, argument), static call => call.message(call.listener, call.argument));
        }
    }
}
