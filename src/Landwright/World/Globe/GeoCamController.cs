namespace Landwright.World;

/// <summary>The globe's camera: far off while the globe turns, close over one country, and flying between the two.</summary>
public sealed class GeoCamController : Singleton<GeoCamController>
{
    /// <summary>Holds a flight back from its zoom-in while the title is clearing itself away.</summary>
    public static bool startWaiting;

    public required Earth earth;
    public required PerspectiveCamera cam;

    /// <summary>Smears the globe while the camera zooms in on a country.</summary>
    public required MotionBlur motionBlur;
    public float camFieldView_close = 35;
    public float camFieldView_distant = 50;
    public float fieldViewPerSize = 3;
    public float moveTimePerDegree = 1;
    public float maxMoveTime = 2;
    public float zoomTime = 0.7f;

    /// <summary>The seconds by which each stage of a flight starts before the last has ended.</summary>
    public float zoomMoveOverlap = 2;
    public Curve ease = Ease.InOut;

    int _pointIndex;
    GeoPoint? _previousGeoPoint;
    Tween? zoom;
    float restingHeight;

    /// <summary>A flight or a return has begun.</summary>
    public static event Action? beforeEnterFade;

    /// <summary>It has ended.</summary>
    public static event Action? jumpOutFade;

    public static event Action? beforeFoucus;

    public static event Action? afterFoucusOver;

    public static event Action<bool>? OnGeoCamSwitchDistantView;

    public bool isDistantView { get; private set; } = true;

    public bool IsFlying { get; private set; }

    static UIController Flow => UIController.Instance;

    static WorldMapPanel Map => UIController_Global.Instance.comp_WorldMapPanel;

    static List<GeoPoint> Points => GeoPointSystem.Instance.geoPoints;

    public void FocusTargetGeoPoint(string pointName, Action? callBack, bool direct)
    {
        if (Points.Find(point => point.ID == pointName) is { } target)
            moveAndFocus(target, null, callBack, direct);
    }

    public void focusNextGeoPoint(Action? beforeCall, Action? callBack, bool reversedOrder, bool direct) =>
        moveAndFocus(Neighbour(reversedOrder ? -1 : 1), beforeCall, callBack, direct);

    /// <summary>Flies to a country. A request during another flight is refused before it changes anything.</summary>
    public void moveAndFocus(GeoPoint geoPoint, Action? beforeCall, Action? callBack, bool direct)
    {
        if (IsFlying)
            return;
        BeginFlight();
        MapController.Instance.Prepare(geoPoint.ID);
        // The board fades out under the globe as the camera sets off from a game, and goes only once it has landed.
        if (Flow.currentViewEnum != UIView.Game)
            BoardPages.LetGo();
        else
            callBack += BoardPages.LetGo;
        _pointIndex = Points.IndexOf(geoPoint);
        Map.ChangeCountryID(geoPoint.ID, Neighbour(1).ID, Neighbour(-1).ID);
        SetDistantView(false);
        Log.Info("zoom to: " + geoPoint.ID);
        StartSteps(Fly(geoPoint, beforeCall + beforeFoucus, callBack, direct));
    }

    /// <summary>Returns to the distant view, unless it is there or on its way somewhere.</summary>
    public void ResetView(Action? beforeCall, Action? callBack, bool isSingleOrStage) =>
        Return(beforeCall, callBack, isSingleOrStage ? 1 : 2);

    public void ResetViewWithOutDuration(Action? beforeCall, Action? callBack) => Return(beforeCall, callBack, seconds: 0);

    protected override void OnCreate()
    {
        base.OnCreate();
        startWaiting = false;
        motionBlur.Enabled = false;
        restingHeight = Node.Position.Y;
        cam.FieldOfView = camFieldView_distant;
    }

    GeoPoint Neighbour(int step) => Points[(_pointIndex + step + Points.Count) % Points.Count];

    IEnumerable<Wait> Fly(GeoPoint target, Action? beforeZoom, Action? callBack, bool direct)
    {
        if (_previousGeoPoint != null && _previousGeoPoint != target)
        {
            MapController.Instance.mapTransitionOut();
            beforeZoom?.Invoke();
            motionBlur.Enabled = direct;
            ZoomTo(camFieldView_close, zoomTime);
            if (!direct)
                yield return Wait.Seconds(zoomTime - zoomMoveOverlap);
        }
        yield return Wait.Seconds(MoveOver(target, direct) - zoomMoveOverlap);
        while (startWaiting)
            yield return Wait.Frame;

        if (Flow.currentViewEnum != UIView.Tarv_WorldMapPanel)
            Flow.Push(UIView.Tarv_WorldMapPanel);
        MapController.Instance.mapTransition(target.ID);
        _previousGeoPoint = target;
        beforeZoom?.Invoke();
        motionBlur.Enabled = true;
        ZoomTo(fieldViewPerSize * target.size, zoomTime).WhenDone(() =>
        {
            motionBlur.Enabled = false;
            EndFlight(callBack);
            afterFoucusOver?.Invoke();
        });
    }

    /// <summary>Starts the arc to the point above a country, and returns its seconds.</summary>
    float MoveOver(GeoPoint target, bool direct)
    {
        var from = Node.Position;
        var to = Vector3.Normalize(target.Node.Position) * from.Length();
        var angle = Earth.DegreesBetween(from, to);
        var seconds = direct ? 0 : Math.Min(maxMoveTime, moveTimePerDegree * Math.Min(angle, 180 - angle));
        motionBlur.Enabled = false;
        Orbit(from, to, seconds);
        return seconds;
    }

    void Orbit(Vector3 from, Vector3 to, float seconds) => Tween.Between(0f, 1f, seconds, share =>
    {
        Node.Position = Earth.AlongArc(from, to, share);
        cam.LookAt(earth.Node.Position);
    }).Eased(ease);

    // Back to the height at which it started, or the title would be left looking down on the pole.
    void LevelOut(float seconds)
    {
        var from = Node.Position;
        var outward = Vector3.Normalize(new(from.X, 0, from.Z)) * MathF.Sqrt(from.LengthSquared() - restingHeight * restingHeight);
        Orbit(from, outward with { Y = restingHeight }, seconds);
    }

    void Return(Action? beforeCall, Action? callBack, float seconds)
    {
        if (isDistantView || IsFlying)
            return;
        BeginFlight();
        _previousGeoPoint = null;
        beforeCall?.Invoke();
        LevelOut(seconds);
        ZoomTo(camFieldView_distant, seconds).WhenDone(() => EndFlight(callBack));
        if (seconds > 0)
            MapController.Instance.mapTransitionOut();
        else
            MapController.Instance.mapTransitionOutWithOutDur();
        MapController.Instance.GiveWayToBoard(atOnce: seconds == 0);
        SetDistantView(true);
    }

    // By equal ratios, so that the globe swells at an even pace.
    Tween ZoomTo(float fieldOfView, float seconds)
    {
        zoom?.Cancel();
        return zoom = Tween.Between(MathF.Log(cam.FieldOfView), MathF.Log(fieldOfView), seconds, log => cam.FieldOfView = MathF.Exp(log))
            .Eased(ease);
    }

    void BeginFlight()
    {
        IsFlying = true;
        Map.ActiveSimulator(true);
        beforeEnterFade?.Invoke();
    }

    void EndFlight(Action? callBack)
    {
        IsFlying = false;
        Map.ActiveSimulator(false);
        callBack?.Invoke();
        jumpOutFade?.Invoke();
    }

    void SetDistantView(bool distant)
    {
        if (distant == isDistantView)
            return;
        earth.rotate = isDistantView = distant;
        OnGeoCamSwitchDistantView?.Invoke(distant);
    }
}
