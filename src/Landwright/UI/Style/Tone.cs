namespace Landwright.UI;

/// <summary>The colour of a button, badge or tag, named for what it tells the player.</summary>
public sealed class Tone
{
    /// <summary>Green: the one action that a screen invites.</summary>
    public static readonly Tone Go = new("green", Palette.Green, "btn_gen_2_enable", "btn_gen_3_1_enable");

    /// <summary>Blue: any other action.</summary>
    public static readonly Tone Neutral =
        new("blue", Palette.Blue, "btn_gen_1_enable", "btn_gen_3_2_enable", "btn_0", "Task_img_btn_blue");

    /// <summary>Coral: closing, refusing and warning.</summary>
    public static readonly Tone Stop = new("coral", Palette.Coral);

    /// <summary>Amber: purchases and prizes.</summary>
    public static readonly Tone Prize = new("amber", Palette.Amber) { Edge = Palette.Brown };

    /// <summary>Violet: gems and the out of the ordinary.</summary>
    public static readonly Tone Special = new("violet", Palette.Violet);

    /// <summary>Grey: not available.</summary>
    public static readonly Tone Off =
        new("grey", Palette.Grey, "btn_gen_1_disable", "btn_gen_2_disable", "btn_gen_3_disable", "Task_img_btn_gray");

    public static readonly IReadOnlyList<Tone> All = [Go, Neutral, Stop, Prize, Special, Off];

    Tone(string name, Color color, params string[] faceAliases)
    {
        (Color, Edge, FaceAliases) = (color, color.Deep(), faceAliases);
        (Face, Lip) = ($"button_{name}", $"button_{name}_lip");
        (RoundFace, RoundLip) = ($"button_round_{name}", $"button_round_{name}_lip");
        (Ribbon, Badge, Bar) = ($"ribbon_{name}", $"badge_{name}", $"bar_{name}");
    }

    public Color Color { get; }

    /// <summary>The shade that outlines a surface of this tone, and the words on it.</summary>
    public Color Edge { get; private init; }

    public string Face { get; }
    public string Lip { get; }
    public string RoundFace { get; }
    public string RoundLip { get; }
    public string Ribbon { get; }
    public string Badge { get; }
    public string Bar { get; }

    /// <summary>Other names of <see cref="Face"/>, by which screens recolour their buttons.</summary>
    public IReadOnlyList<string> FaceAliases { get; }

    /// <summary>The tone of a button face, or null for any other sprite.</summary>
    public static Tone? OfFace(string? sprite) =>
        All.FirstOrDefault(tone => tone.Face == sprite || tone.RoundFace == sprite || tone.FaceAliases.Contains(sprite));
}
