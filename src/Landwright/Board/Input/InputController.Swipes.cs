using System.Globalization;

namespace Landwright.Board;

// Each pointer, the mouse or a finger, gives one swipe a press at most. The board is a diamond, so its directions are the
// screen's diagonals.
public sealed partial class InputController
{
    /// <summary>The mouse's id among the pointers; a finger's is its number.</summary>
    public const string MouseId = "-1";

    /// <summary>A press within this many pixels of the screen's edge never swipes.</summary>
    const float BlockDistance = 100;

    /// <summary>One pointer that is being followed, in screen pixels and the engine's seconds.</summary>
    public sealed class InputBuffer(string id, Vector2 start, float startTime)
    {
        public readonly string ID = id;
        public readonly Vector2 v2_start = start;
        public readonly float f_startTime = startTime;
        public float f_currentTime = startTime;
        public readonly List<Vector2> l_frames = [];
    }

    /// <summary>The pointers being followed, while each may still become a swipe.</summary>
    public readonly List<InputBuffer> l_buffers = [];

    /// <summary>The pointers seen held in this frame; the others are dropped at its end.</summary>
    readonly List<string> l_frameBuffers = [];

    /// <summary>Whether a press is being followed.</summary>
    public bool HasBufferedInput => l_buffers.Count > 0;

    static float f_triggering_cm => PlayerData.Instance.f_sen;

    public static float GetBlockDistance() => BlockDistance;

    /// <summary>The swipe that a drag between two points in screen pixels makes, if any.</summary>
    internal static MoveDirection? SwipeOf(Vector2 start, Vector2 end)
    {
        var drag = end - start;
        if (Utils.Pixel2CM(drag.Length()) < f_triggering_cm || IsAtEdge(start))
            return null;
        return drag switch
        {
            { X: > 0, Y: > 0 } => MoveDirection.RIGHT,
            { X: > 0, Y: < 0 } => MoveDirection.DOWN,
            { X: < 0, Y: > 0 } => MoveDirection.UP,
            { X: < 0, Y: < 0 } => MoveDirection.LEFT,
            _ => null,
        };
    }

    static bool IsAtEdge(Vector2 point) =>
        Math.Min(Math.Min(point.X, Screen.Width - point.X), Math.Min(point.Y, Screen.Height - point.Y)) < BlockDistance;

    /// <summary>Samples a held pointer, following it from its first sample on.</summary>
    public void AddOrUpdateFrameBuffer(string _ID, Vector2 _v2)
    {
        var buffer = l_buffers.Find(it => it.ID == _ID);
        if (buffer == null)
        {
            l_buffers.Add(buffer = new(_ID, _v2, Clock.Time));
            OnAnyInput?.Invoke();
        }
        buffer.f_currentTime = Clock.Time;
        buffer.l_frames.Add(_v2);
        TrySwipe(buffer, _v2);
    }

    /// <summary>A pointer was lifted: a quick flick swipes here.</summary>
    public void RemoveFrameBufferAt(string _ID, Vector2 _v2)
    {
        var index = l_buffers.FindLastIndex(it => it.ID == _ID);
        if (index >= 0)
            TrySwipe(l_buffers[index], _v2);
    }

    void TrySwipe(InputBuffer buffer, Vector2 position)
    {
        if (SwipeOf(buffer.v2_start, position) is not { } direction)
            return;
        l_buffers.RemoveAll(it => it.ID == buffer.ID);
        Send(direction);
    }

    void FollowPointers()
    {
        FollowMouse();
        // By index, since a frame with no finger must cost nothing.
        for (var i = 0; i < Touches.All.Count; i++)
            FollowFinger(Touches.All[i]);
        for (var i = l_buffers.Count - 1; i >= 0; i--)
        {
            if (!l_frameBuffers.Contains(l_buffers[i].ID))
                l_buffers.RemoveAt(i);
        }
    }

    // A finger also moves the mouse, so that buttons answer it; a press of the mouse while a finger is down is that finger.
    void FollowMouse()
    {
        if (Mouse.IsHeld() && (Mouse.WasPressed() ? !Touches.AnyHeld && IsFree(Mouse.Position) : l_buffers.Exists(it => it.ID == MouseId)))
        {
            l_frameBuffers.Add(MouseId);
            AddOrUpdateFrameBuffer(MouseId, Mouse.Position);
        }
        if (Mouse.WasReleased())
            RemoveFrameBufferAt(MouseId, Mouse.Position);
    }

    void FollowFinger(Touch touch)
    {
        var id = touch.Id.ToString(CultureInfo.InvariantCulture);
        switch (touch.Phase)
        {
            case TouchPhase.Began when IsFree(touch.Position):
            case TouchPhase.Moved or TouchPhase.Stationary when l_buffers.Exists(it => it.ID == id):
                l_frameBuffers.Add(id);
                AddOrUpdateFrameBuffer(id, touch.Position);
                break;
            case TouchPhase.Ended or TouchPhase.Cancelled:
                RemoveFrameBufferAt(id, touch.Position);
                break;
        }
    }

    /// <summary>Whether a press at a point in screen pixels falls on no button or other hit area.</summary>
    static bool IsFree(Vector2 pixels) => HitArea.At(Screen.ToDesign(pixels)) == null;
}
