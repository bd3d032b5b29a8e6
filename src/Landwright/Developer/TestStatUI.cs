namespace Landwright.Developer;

/// <summary>Five counters drawn with digit objects that only move: game time, frame, frame time, real time and managed memory.</summary>
public sealed class TestStatUI : Component
{
    public required TestStatUINumField nf_time;
    public required TestStatUINumField nf_frame;
    public required TestStatUINumField nf_dt;
    public required TestStatUINumField nf_rt;
    public required TestStatUINumField nf_gc;

    IEnumerable<TestStatUINumField> Fields => [nf_time, nf_frame, nf_dt, nf_rt, nf_gc];

    protected override void OnCreate()
    {
        foreach (var field in Fields)
            field.Init();
    }

    protected override void Update()
    {
        nf_time.Display((int)(Clock.Time * 1000));
        nf_frame.Display(Clock.FrameCount);
        nf_dt.Display((int)(Clock.Delta * 1000));
        nf_rt.Display((int)(Clock.RealTime * 1000));
        nf_gc.Display((int)Math.Min(ManagedMemory.BytesInUse, int.MaxValue));
    }

    /// <summary>A set-up aid: every field mapped afresh and hidden.</summary>
    public void d_debug()
    {
        foreach (var field in Fields)
            field.d_d();
    }
}

/// <summary>A number shown by moving prepared digit objects into view; nothing is written as text.</summary>
public sealed class TestStatUINumField : Component
{
    public const int MostDigits = 10;

    /// <summary>Away from every screen.</summary>
    const float OutOfView = 10000;

    /// <summary>For each digit value, its object at each place, the most significant place first.</summary>
    public required List<Node>[] l_digits;

    public List<Node> l_all = [];
    public Dictionary<char, List<Node>> d_digits = [];

    readonly char[] _ca = new char[MostDigits];

    public void Init()
    {
        d_digits.Clear();
        l_all.Clear();
        for (var digit = 0; digit < 10; digit++)
        {
            d_digits[(char)('0' + digit)] = l_digits[digit];
            l_all.AddRange(l_digits[digit]);
        }
    }

    /// <summary>Shows a value from 0 to 9 999 999 999 that has an object at each of its places; others are clamped into that.</summary>
    public void Display(int value)
    {
        DisableAll(false);
        var count = ToCharArray(Math.Max(value, 0), _ca, 0);
        for (var place = 0; place < count; place++)
        {
            if (d_digits.TryGetValue(_ca[place], out var objects) && place < objects.Count)
                Lift(objects[place], 0);
        }
    }

    public void DisableAll(bool enable)
    {
        foreach (var node in l_all)
        {
            Lift(node, OutOfView);
            if (enable && !node.ActiveSelf)
                node.SetActive(true);
        }
    }

    public void d_d()
    {
        Init();
        DisableAll(true);
    }

    /// <summary>Writes the decimal digits of a value that is not negative, most significant first, and says how many.</summary>
    public static int ToCharArray(int value, char[] buffer, int bufferIndex)
    {
        var count = 1;
        for (var rest = value / 10; rest > 0; rest /= 10)
            count++;
        for (var i = count - 1; i >= 0; i--, value /= 10)
            buffer[bufferIndex + i] = (char)('0' + value % 10);
        return count;
    }

    static void Lift(Node node, float height) => node.LocalPosition = node.LocalPosition with { Y = height };
}
