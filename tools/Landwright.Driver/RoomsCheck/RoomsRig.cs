namespace Landwright.Driver;

/// <summary>
/// Where the room checks run: it makes links to one service and pumps them. The embedded rig is here; a rig over the wire
/// supplies the same four things.
/// </summary>
abstract class RoomsRig
{
    readonly List<IRooms> links = [];

    public abstract string Name { get; }

    /// <summary>How far apart two links of one room may read the shared clock.</summary>
    public virtual double ClockTolerance => 0.001;

    /// <summary>How long an answer may take.</summary>
    public virtual double AnswerSeconds => 1;

    /// <summary>How long a check waits for nothing more to come.</summary>
    public virtual double SettleSeconds => 0.25;

    /// <summary>Starts a check on a fresh service, where the rig can give one.</summary>
    public virtual void Begin() => links.Clear();

    /// <summary>A link to the service, not yet connected.</summary>
    public IRooms NewLink() => Keep(MakeLink());

    /// <summary>A link whose connect cannot succeed.</summary>
    public IRooms NewUnreachableLink() => Keep(MakeUnreachableLink());

    /// <summary>The link loses the service without a word, so that the service still holds its session.</summary>
    public abstract void Sever(IRooms link);

    /// <summary>Runs one frame: time passes and every link is pumped. Gives the seconds that passed.</summary>
    public abstract double Frame();

    protected IReadOnlyList<IRooms> Links => links;

    protected abstract IRooms MakeLink();

    protected abstract IRooms MakeUnreachableLink();

    IRooms Keep(IRooms link)
    {
        links.Add(link);
        return link;
    }
}

/// <summary>The room service inside this process, on the platform's manual clock and frame.</summary>
sealed class EmbeddedRig : RoomsRig
{
    static readonly DateTimeOffset Start = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    public override string Name => "embedded";

    public override void Begin()
    {
        base.Begin();
        Runtime.Reset(seed: 1, Start);
    }

    public override void Sever(IRooms link) => ((EmbeddedRoomLink)link).Drop(serviceNotices: false);

    public override double Frame()
    {
        const double Step = 1 / 60.0;
        Runtime.Frame(Step);
        return Step;
    }

    protected override IRooms MakeLink() => StandIns.Rooms.Service.NewLink();

    protected override IRooms MakeUnreachableLink()
    {
        var link = StandIns.Rooms.Service.NewLink();
        link.Fails.ConnectFails = true;
        return link;
    }
}
