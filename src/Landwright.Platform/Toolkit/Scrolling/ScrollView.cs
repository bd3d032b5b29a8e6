namespace Landwright.Platform.Toolkit;

public enum ScrollAxis
{
    Vertical,
    Horizontal,
}

/// <summary>
/// Lets the player drag, fling and wheel the content of the clipping panel on its node, from anywhere in the window and
/// from any hit area inside. Scrolling moves this node, so place and animate it through a parent.
/// </summary>
public sealed class ScrollView : Component
{
    const float Friction = 4;
    const float FrictionBeyondEnd = 28;
    const float SlowestGlide = 20;
    const float UnitsPerNotch = 110;
    const float WheelSpring = 16;
    const float ReturnSpring = 12;
    const float ElasticReach = 90;

    Vector2 dragged;
    bool held;
    bool gliding;

    /// <summary>Raised when the player lets go of a drag.</summary>
    public event Action? DragEnded;

    public ScrollAxis Axis { get; set; }

    /// <summary>Where content that is smaller than the window rests.</summary>
    public Vector2 ContentPivot { get; set; } = Pivots.TopLeft;

    /// <summary>Room kept before the first and after the last of the content.</summary>
    public float Padding { get; set; }

    public UIPanel Panel => Node.Require<UIPanel>();

    public bool IsDragging { get; private set; }

    /// <summary>The content's speed, in units a second.</summary>
    public Vector2 Velocity { get; private set; }

    public bool IsMoving => IsDragging || gliding || Spring != null;

    /// <summary>1 along the axis and 0 across it.</summary>
    public Vector2 Along => Axis == ScrollAxis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>The rectangle around the content and its padding, in the node's space.</summary>
    public Rect ContentBounds => Extent.OfContent(Node) is { } extent ? new Insets(-Padding).Shrink(extent) : Panel.Bounds;

    /// <summary>Where a glide at the present speed would take the content.</summary>
    internal Vector2 GlideDistance => Velocity / Friction;

    PanelSpring? Spring => Node.Get<PanelSpring>() is { Enabled: true } spring ? spring : null;

    CentreOnChild? Pager => Node.Get<CentreOnChild>() is { Enabled: true } pager ? pager : null;

    /// <summary>Ends any glide or spring.</summary>
    public void Stop()
    {
        (Velocity, gliding) = (default, false);
        Spring?.Enabled = false;
    }

    /// <summary>Moves the content along the axis, at once or by a spring, as far as its ends allow.</summary>
    public void MoveBy(Vector2 distance, bool immediate = true, float strength = PanelSpring.DefaultStrength)
    {
        Arranger.Settle(Node);
        MoveFreely(distance + Correction(distance), immediate, strength);
    }

    /// <summary>Shows the top or left end of the content.</summary>
    public void ScrollToStart(bool immediate = true) => Align(Pivots.TopLeft, immediate);

    public void ScrollToEnd(bool immediate = true) => Align(Pivots.BottomRight, immediate);

    /// <summary>Brings a node as near to the middle of the window as the ends allow.</summary>
    public void CentreOn(Node item, bool immediate = false)
    {
        Arranger.Settle(Node);
        MoveBy(Panel.Bounds.Centre - Node.ToLocal(item.Position).XY(), immediate);
    }

    /// <summary>Scrolls no further than is needed to show all of a node.</summary>
    public void Reveal(Node item, bool immediate = false)
    {
        Arranger.Settle(Node);
        var area = (Extent.Of(item) ?? default).Moved(Node.ToLocal(item.Position).XY());
        var (window, fade) = (Panel.Bounds, Panel.ClipSoftness);
        MoveBy(Vector2.Max(default, window.Min + fade - area.Min) + Vector2.Min(default, window.Max - fade - area.Max), immediate);
    }

    /// <summary>The further movement that would bring the content back within its ends, once it had moved by a distance.</summary>
    public Vector2 Correction(Vector2 distance = default)
    {
        var (content, window) = (ContentBounds.Moved(distance), Panel.Bounds);
        var fits = Vector2.Dot(content.Size - window.Size, Along) <= 0;
        return Along * (fits
            ? window.At(ContentPivot) - content.At(ContentPivot)
            : Vector2.Min(default, window.Min - content.Min) + Vector2.Max(default, window.Max - content.Max));
    }

    /// <summary>The nearest view around a node that scrolls in roughly a direction.</summary>
    internal static ScrollView? Around(Node? node, Vector2 direction)
    {
        var axis = MathF.Abs(direction.X) > MathF.Abs(direction.Y) ? ScrollAxis.Horizontal : ScrollAxis.Vertical;
        var view = node?.GetAbove<ScrollView>();
        return view == null || view.IsRunning && view.Axis == axis ? view : Around(view.Node.Parent, direction);
    }

    internal void MoveFreely(Vector2 distance, bool immediate, float strength = PanelSpring.DefaultStrength)
    {
        Stop();
        if (immediate)
            Panel.ScrollBy(distance * Along);
        else
            PanelSpring.Begin(Panel, Node.LocalPosition + new Vector3(distance * Along, 0), strength);
    }

    /// <summary>A press stops a glide.</summary>
    internal void Catch()
    {
        held = gliding;
        (Velocity, gliding) = (default, false);
    }

    internal void Drag(Vector2 screenDelta)
    {
        if (!IsRunning)
            return;
        if (!IsDragging)
            Stop();
        held = IsDragging = true;
        var delta = Node.ToLocal(Node.Position + new Vector3(screenDelta, 0)).XY() * Along;
        var correction = Pager == null ? Correction(delta) : default;
        if (Vector2.Dot(correction, delta) < 0)
            delta *= ElasticReach / (ElasticReach + 2 * correction.Length());
        Panel.ScrollBy(delta);
        dragged += delta;
    }

    internal void LetGo()
    {
        if (!held || !IsRunning)
            return;
        held = IsDragging = false;
        gliding = true;
        Pager?.Recentre();
        DragEnded?.Invoke();
    }

    internal void Turn(float notches)
    {
        if (Pager is { } pager)
        {
            pager.Step(-Math.Sign(notches));
            return;
        }
        var pending = Spring is { } spring ? (spring.Target - Node.LocalPosition).XY() : default;
        MoveBy(pending + new Vector2(1, -1) * notches * UnitsPerNotch, immediate: false, WheelSpring);
    }

    protected override void OnCreate()
    {
        if (Node.Get<HitArea>() == null)
            Node.Add(new HitArea());
    }

    protected override void OnDisable() => (held, IsDragging, gliding, Velocity) = (false, false, false, default);

    protected override void Update()
    {
        var seconds = Clock.UnscaledDelta;
        if (IsDragging && seconds > 0)
            Velocity = Vector2.Lerp(Velocity, dragged / seconds, 1 - MathF.Exp(-20 * seconds));
        else if (gliding)
            Glide(seconds);
        dragged = default;
    }

    void Glide(float seconds)
    {
        Panel.ScrollBy(Velocity * seconds);
        Velocity *= MathF.Exp(-(Correction() == default ? Friction : FrictionBeyondEnd) * seconds);
        if (Velocity.Length() < SlowestGlide)
            MoveBy(default, immediate: false, ReturnSpring);
    }

    void Align(Vector2 side, bool immediate)
    {
        Arranger.Settle(Node);
        MoveBy(Panel.Bounds.At(side) - ContentBounds.At(side), immediate);
    }
}
