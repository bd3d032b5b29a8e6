/*
 * Puts an airport on each country and a pair of harbours on each sea route, and links them through
 * toPorts. The ports share two vehicle templates, one for planes and one for ships, whose markers
 * are pinned on the given view. The countries must exist beforehand, as the ports copy their
 * positions and refer to them.
 */
namespace Landwright.Scenes;

/// <summary>The globe's airports and harbours, the routes between them and what travels those.</summary>
static class PortsLayout
{
    /// <summary>Pairs of harbours with open sea between them.</summary>
    static readonly (Harbour From, Harbour To)[] SeaRoutes =
    [
        (new("US", 35, -68), new("UK", 46, -13)),
        (new("US", 30, -125), new("CN", 27, 140)),
        (new("FR", 20, -24), new("US", 20, -60)),
        (new("HK", 2, 92), new("RU", -10, 52)),
    ];

    public static Node Build(SphereView view, List<GeoPoint> countries)
    {
        var ports = new Node("Ports");
        var (plane, ship) = (Craft(view, "globe_plane", flies: true), Craft(view, "globe_ship", flies: false));
        var airports = countries.ConvertAll(country =>
            Port(new Node(country.ID) { LocalPosition = country.Node.LocalPosition }, PortType.Airport, country));
        // Each airport leads to the one three places on. With six countries that pairs them both
        // ways: 0 leads to 3, and 3 to (3 + 3) % 6 = 0. With three, each would lead to itself.
        foreach (var (i, airport) in airports.Index())
            airport.toPorts = [airports[(i + 3) % airports.Count]];
        foreach (var (from, to) in SeaRoutes)
        {
            // Both ends are made first, so that each can name the other. A country on two routes
            // gets two separate harbours.
            var (one, other) = (Seaport(from), Seaport(to));
            (one.toPorts, other.toPorts) = ([other], [one]);
        }
        // This ship belongs to no port; it has a place of its own and a Yacht component.
        GlobeLayout.Mark(view, ports.AddChild(GlobeLayout.Place(-18, -20)), Kit.Picture("globe_ship").With(it => it.Node.Add(new Yacht())));
        return ports;

        // Single throws if a harbour's country is missing from the list or is there twice.
        PortPoint Seaport(Harbour harbour) =>
            Port(GlobeLayout.Place(harbour.North, harbour.East), PortType.Seaport, countries.Single(it => it.ID == harbour.Country));

        PortPoint Port(Node place, PortType type, GeoPoint country) => ports.AddChild(place).Add(new PortPoint
        {
            type = type,
            belongToGeoPoints = [country],
            p_planes = [plane],
            p_ships = [ship],
            departureRate_min = 2,
            departureRate_max = 6,
        });
    }

    /// <summary>
    /// The body serves as both the marker's picture and the vehicle's, and the one flag sets
    /// heading, type and speed range.
    /// </summary>
    static Template<Vehicle> Craft(SphereView view, string sprite, bool flies) => new(() =>
    {
        var (node, body) = (new Node("Vehicle"), Kit.Picture(sprite));
        var marker = GlobeLayout.Mark(view, node, body).With(it => it.FollowsHeading = flies);
        var (slowest, fastest) = flies ? (9, 14) : (4, 6);
        return node.Add(new Vehicle { marker = marker, body = body, airType = flies, speed_min = slowest, speed_max = fastest });
    });

    readonly record struct Harbour(string Country, float North, float East);
}
