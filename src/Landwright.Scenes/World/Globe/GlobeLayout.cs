/*
 * Builds the globe as two linked trees: places in space under the earth's node, and flat pictures
 * under the sphere's view, each tied to its place by a SphereMarker. Build first makes the camera
 * and view, then the countries, then the ports that need those countries, and last the stage that
 * holds the panel and the flight. Mark's scale makes 150 design units, the globe's radius on the
 * title, one unit in space.
 */
namespace Landwright.Scenes;

/// <summary>The globe in space, with its countries and ports, and the picture of it that the title and the world map show.</summary>
static class GlobeLayout
{
    /// <summary>The globe's radius on the title, in design units.</summary>
    public const float Radius = 150;

    const float CameraDistance = 8.2f;

    const string MapFile = "maps/globe.png";

    /// <summary>
    /// Each Id also names a flag sprite, as "US" does "globe_flag_US", and is what PortsLayout's
    /// harbours look their country up by. The order matters too, as it decides which airports are
    /// linked.
    /// </summary>
    static readonly (string Id, float North, float East)[] Countries =
        [("US", 39, -98), ("RU", 58, 55), ("UK", 55, -4), ("FR", 45, 4), ("HK", 22, 114), ("CN", 35, 104)];

    static readonly (string Sprite, float North, float East)[] Props =
    [
        ("house", 36, -114), ("pine", 54, -116), ("pine", 50, -106), ("tree", -6, -66), ("tree", -13, -52), ("pine", -33, -66),
        ("palm", 17, 2), ("tree", -4, 22), ("palm", -22, 25), ("tree", 48, 22), ("pine", 62, 78), ("pine", 60, 100), ("pine", 58, 118),
        ("house", 38, 84), ("palm", 18, 78), ("tree", -27, 142),
    ];

    /// <summary>The painted earth that is wrapped round the globe.</summary>
    public static Texture? Map => Texture.Load(MapFile);

    public static Node Build()
    {
        var (earthNode, eye) = (new Node("Earth") { LocalEuler = new(0, -45, 0) }, new Node("Camera"));
        var camera = eye.Add(new PerspectiveCamera());
        // The eye stands over 22 north, 0 east, and looks at the origin, the earth's centre. The
        // earth's own node is turned by -45, so that is not the map's 0 east.
        eye.LocalPosition = SphereView.Direction(22, 0) * CameraDistance;
        camera.LookAt(default);
        var view = new Node("Sphere").Add(new SphereView
        {
            Camera = camera,
            Sphere = earthNode,
            Texture = Map,
            Size = new(Screen.DesignWidth, Screen.DesignHeight),
            Shade = new(0.66f, 0.7f, 0.92f),
            Halo = Color.White.WithAlpha(0.55f),
        });

        foreach (var (sprite, north, east) in Props)
            Mark(view, earthNode.AddChild(Place(north, east)), Kit.Picture("globe_" + sprite));
        // Country adds nodes and markers as it runs, so the query is run once, here. The same
        // points then go to the ports and to GeoPointSystem.
        var points = Countries.Select(country => Country(view, earthNode, country)).ToList();
        var earth = earthNode.Add(new Earth
        {
            rotate = true,
            angularSpeed = 7,
            container_itemsGenerated = earthNode.AddChild(new Node("Vehicles")),
            simulator = earthNode.AddChild(PortsLayout.Build(view, points)),
        });
        // The blur is made before the flight, which drives it, and is placed in the panel after
        // the globe.
        var blur = new Node("Blur").Add(new MotionBlur());
        var flight = eye.Add(new GeoCamController
        {
            earth = earth,
            cam = camera,
            motionBlur = blur,
            camFieldView_close = 24,
            moveTimePerDegree = 0.03f,
            maxMoveTime = 0.7f,
            zoomTime = 0.6f,
            zoomMoveOverlap = 0.3f,
        });

        var (sky, skyline) = (Kit.Sky(), Kit.Picture("globe_skyline"));
        Idle.Sway(skyline, degrees: 2.5f, seconds: 9);
        // The skyline and the sphere share a group, so the shift of -30 moves them together. The
        // earth and the camera stay outside the panel, as they live in space.
        var panel = Kit.OnLayer(Layer.Sky, sky, Group(skyline, view).At(0, -30), blur);
        var node = new Node("Globe", earthNode, eye, panel);
        node.Add(new GeoPointSystem { geoPoints = points });
        return node.Add(new GlobeStage { Flight = flight, Panel = panel, Sky = sky, Skyline = skyline });
    }

    public static Node Place(float north, float east) => new("Place") { LocalPosition = SphereView.Direction(north, east) };

    /// <summary>Pins a picture, drawn at its size on the title, over something in space.</summary>
    public static SphereMarker Mark(SphereView view, Node subject, Node picture) =>
        view.Node.AddChild(Group(picture)).Add(new SphereMarker { View = view, Subject = subject, WorldUnitsPerUnit = 1 / Radius });

    /// <summary>
    /// Makes the country's place on the earth and pins two markers over it, one for the flag and
    /// one for its gifts.
    /// </summary>
    static GeoPoint Country(SphereView view, Node earth, (string Id, float North, float East) country)
    {
        var place = earth.AddChild(Place(country.North, country.East));
        Mark(view, place, Kit.Picture("globe_flag_" + country.Id));
        // One emitter for each reward, keyed by the effect type its name converts to. Two rewards
        // with the same type would make ToDictionary throw.
        var gifts = Enum.GetValues<WorldMapReward>().ToDictionary(gift => $"{gift}".WorldMap_ToGeoEffectType(), Rising);
        Mark(view, place, new Node("Gifts", gifts.Values.Select(emitter => emitter.Node)));
        // The effects refer to the emitters already placed under "Gifts", so playing one shows it
        // over this country.
        var effects = gifts.Select(gift => new GeoEffect(gift.Key, gift.Value));
        return place.Add(new GeoPoint { ID = country.Id, size = 2.6f, effects = [.. effects] });
    }

    static ParticleEmitter Rising(WorldMapReward gift) => new Node($"{gift}").Add(new ParticleEmitter(Gifts.IconOf(gift))
    {
        Loops = true,
        Direction = (70, 110),
        Speed = (22, 30),
        Lifetime = 1.8f,
        ParticleSize = 24,
        FadeIn = 0.2f,
    });
}
