namespace Landwright.Scenes;

/// <summary>The card that slides in from the left when a building is built for the first time.</summary>
sealed class NewBuildingNotice
{
    static readonly Vector2 OffScreen = new(-420, 0);

    public NewBuildingNotice()
    {
        var words = Kit.Text("new_building", 21).Within(110, lines: 2);
        Button = Kit.Pressable(Row(Kit.Showcase(Building, 76), words).Spaced(6).Padded(14, 8).On(Surface.Panel));
        Root = Group(Button).At(-128, 246);
        Animations = Root.Animations()
            .Add("unlock_open", Motion.Move(Button, OffScreen, default).Eased(Ease.CubicOut))
            .Add("unlock_close", Motion.Move(Button, default, OffScreen));
    }

    public Node Root { get; }
    public Button Button { get; }
    public Sprite Building { get; } = Kit.Icon(size: 116);
    public UITweenerAnimation Animations { get; }
}
