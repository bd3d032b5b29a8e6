/*
 * Builds the language dialog around an empty list, and gives the component Entry as the template
 * from which to make its rows.
 */
namespace Landwright.Scenes;

static class LanguageLayout
{
    const float EntryWidth = 400;

    public static SettingsLanguageComponent Build()
    {
        // A cell is 80 high and its button 66, which leaves 14 between rows.
        var grid = Kit.Grid(1, EntryWidth, 80);
        var close = Kit.CloseButton();

        return Kit.Dialog("settings_language", Kit.List(Size.Full, 672, grid, out var list))
            .ClosedBy(close)
            .ShownBy(new SettingsLanguageComponent { entryTemplate = new(Entry), grid = grid, list = list, btn_close = close });
    }

    static SettingsLanguageBtn Entry()
    {
        var chosen = Kit.Icon(Icons.Check, 42);
        var button = Kit.Button("", Tone.Neutral, EntryWidth, 66).Pinned(chosen, Pivots.Right, -40, 3);
        return button.Node.Add(new SettingsLanguageBtn { btn = button, spr = button.Face, lbl = button.Label, go_chosen = chosen });
    }
}
