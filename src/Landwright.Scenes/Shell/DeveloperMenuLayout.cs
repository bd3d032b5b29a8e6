/*
 * Lists the developer commands as buttons in the top left corner, above a text field whose value
 * the commands read through a callback, and so as it stands when they ask.
 */
namespace Landwright.Scenes;

static class DeveloperMenuLayout
{
    const float Width = 200;
    const float Height = 56;

    public static DeveloperMenu Build(UIController flow)
    {
        var usrLevel = Kit.TextField(Width, Height).With(field => (field.MaxLength, field.Placeholder) = (15, "Stage"));
        // Made into a list because it is used twice; otherwise the menu would hold different
        // buttons from those shown.
        var entries = flow.DeveloperCommands(() => usrLevel.Value).Select(command => (Command: command, Button: Button(command))).ToList();
        var menu = Column(entries.Select(entry => entry.Button.Node).Append(usrLevel.Node)).Spaced(4);
        return Kit.OnLayer(Layer.Overlay, AtEdge(Pivots.TopLeft, menu, 8)).Node.Add(new DeveloperMenu { entries = entries });
    }

    static GenericMenuViewBtn Button(DeveloperCommand command) =>
        Kit.Button(Kit.Title(size: Size.Label).Within(Width - 24).Says(command.Label), Tone.Special, Width, Height)
            .Named(command.Label.Replace(' ', '_'))
            .Detached(command.Run);
}
