namespace Landwright.World;

public enum PortType
{
    Airport,
    Seaport,
}

/// <summary>Sends ships or planes to other ports, the more often the more the countries at both ends prosper.</summary>
public sealed class PortPoint : Component
{
    const float ChanceToLeaveAtOnce = 0.2f;

    public required PortType type;
    public required List<GeoPoint> belongToGeoPoints;
    public List<PortPoint> toPorts = [];
    public List<Template<Vehicle>> p_ships = [];
    public List<Template<Vehicle>> p_planes = [];

    /// <summary>Departures a minute to each destination, with no prosperity and with all.</summary>
    public float departureRate_min = 1;
    public float departureRate_max = 3;

    readonly Dictionary<PortPoint, float> nextDepartures = [];
    float nextCheck;

    public float prosperity => belongToGeoPoints.Average(point => point.prosperity);

    /// <summary>The seconds between departures to a port.</summary>
    public float getInterval(PortPoint port) => 60 / float.Lerp(departureRate_min, departureRate_max, (prosperity + port.prosperity) / 2);

    /// <summary>Draws up a new timetable, in which the destinations take turns.</summary>
    public void init()
    {
        foreach (var (turn, port) in toPorts.Index())
        {
            var interval = getInterval(port);
            var wait = Chance.Value < ChanceToLeaveAtOnce ? 0 : Chance.Range(0, interval);
            nextDepartures[port] = Clock.Time + wait + interval * turn;
        }
    }

    protected override void OnEnable()
    {
        GeoPoint.OnProsperityUpdated += onGeoPointProsperityUpdated;
        init();
    }

    protected override void OnDisable() => GeoPoint.OnProsperityUpdated -= onGeoPointProsperityUpdated;

    protected override void Update()
    {
        if (Clock.Time < nextCheck)
            return;
        nextCheck = Clock.Time + 1;
        foreach (var port in toPorts)
        {
            if (nextDepartures[port] < Clock.Time)
                SendTo(port);
        }
    }

    void onGeoPointProsperityUpdated(GeoPoint point, float value) => init();

    void SendTo(PortPoint port)
    {
        var fleet = type == PortType.Seaport ? p_ships : p_planes;
        fleet[Chance.Range(0, fleet.Count)].Instantiate(Earth.Instance.container_itemsGenerated).depart(this, port);
        nextDepartures[port] = Clock.Time + getInterval(port);
    }
}
