namespace Landwright.Scenes;

/// <summary>The reminder, at game over, that the reward box can still be drawn from.</summary>
static class LastChanceLayout
{
    public static TarvNewAchiLastChance Build()
    {
        var ok = Kit.Button(Texts.Ok);
        var gift = Kit.Showcase(Idle.Sway(Kit.Icon(Icons.Gift, 170))).Pinned(Kit.Icon(Icons.Clock, 76), Pivots.BottomRight, -16, 36);

        return Kit.Dialog("last_chance_title", gift, Kit.Body("last_chance_text"), ok)
            .ShownBy(new TarvNewAchiLastChance { btn_close = ok });
    }
}
