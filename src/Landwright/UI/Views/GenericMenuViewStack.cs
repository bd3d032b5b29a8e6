namespace Landwright.UI;

/// <summary>One entry of the view stack.</summary>
public sealed class GenericMenuViewStack
{
    public required string view;

    /// <summary>Cleared when a later push hides it, so that it is shown again when it comes back on top.</summary>
    public bool showing = true;

    public bool b_hidePrevious;
    public bool b_hideAll;
}
