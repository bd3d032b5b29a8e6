namespace Landwright.Scenes;

/// <summary>The standard sizes, in design units.</summary>
static class Size
{
    public const float Hero = 56;
    public const float Title = 48;
    public const float Heading = 32;
    public const float Body = 26;
    public const float Label = 23;
    public const float Caption = 18;

    /// <summary>The width of a dialog's content.</summary>
    public const float Full = 440;

    /// <summary>The width of each of two things side by side in a dialog.</summary>
    public const float Half = (Full - Gap) / 2;

    public const float Third = (Full - 2 * Gap) / 3;

    /// <summary>The widest that a dialog's content may be.</summary>
    public const float Wide = 528;

    /// <summary>The room for a page's content, below its ribbon.</summary>
    public const float PageWidth = 600;
    public const float PageHeight = 830;

    public const float Gap = 16;

    /// <summary>The strip at the top of the screen that an advertisement may cover.</summary>
    public const float Banner = Screen.DesignHeight * 0.095f;
}
