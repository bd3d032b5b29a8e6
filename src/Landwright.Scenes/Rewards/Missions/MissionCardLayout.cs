/*
 * Builds the mission card and hangs it on the battle screen's own tree. Build lays out two mission
 * lines over the row of steps, with the gift box beside them, and registers the animations by
 * name. TarvAchimentBtn receives the animations and the parts that they move.
 */
namespace Landwright.Scenes;

/// <summary>The card under the board: two missions, the steps that they have earned, and the reward box.</summary>
static class MissionCardLayout
{
    const float LineWidth = 224;

    public static TarvAchimentBtn Build(GameComponent hud)
    {
        var (score, building) = (Line(), Line());
        var steps = new MissionSteps(markSize: 24);
        var gift = Kit.Icon(Icons.Gift, 76);
        var sway = Motion.Wiggle(gift, 8).Lasting(1.6f).Looping();
        var ready = Group(Kit.Rays(170, Palette.Gold), Kit.Twinkles(90, 90));
        // The box and the sheet are separate buttons, so pressing the gift and pressing the
        // missions can do different things.
        var box = Kit.Pressable(gift);
        var lines = Column(score, building).Spaced(0).Sized(LineWidth, 46);
        var bar = Kit.Pill(steps.Root).Sized(height: 30);
        // The steps stand inside the card, under the missions, where its edge cuts none of them.
        var sheet = Kit.Pressable(Column(lines, bar).Spaced(2).Padded(16, 8).On(Surface.Panel));
        sheet.b_dontPlayGenericSfx = true;
        // The rays and twinkles lie behind the box. They are handed over as readyVFX, to be shown
        // or hidden apart from it.
        var node = Row(sheet, Stack(box).Over(ready)).Spaced(0).At(0, -300).Named("Missions").Node;

        var animations = node.Animations()
            .Add("idle", sway)
            .Add("collectedCard", Motion.Pulse(steps.Root, 1.12f).Lasting(1).Looping());
        // Names count from 1 while the index counts from 0: score is completedMission1 and
        // newMission1, building is completedMission2 and newMission2. Completing tints the line
        // from ink to green, and a new mission tints it back as the line flips.
        foreach (var (index, line) in new[] { score, building }.Index())
        {
            animations.Add($"completedMission{index + 1}",
                Motion.Tint(line, Palette.Ink, Palette.Green), Motion.Pulse(line).Lasting(0.45f));
            animations.Add($"newMission{index + 1}", Motion.Tint(line, Palette.Green, Palette.Ink), Motion.Flip(line));
        }
        // One animation for each light, activeStep1 to activeStep5, in the order of the steps.
        foreach (var (index, light) in steps.Lights.Index())
            animations.Add($"activeStep{index + 1}", Motion.Stamp(light));

        // The node joins the hud here, so the caller need not place it. Index 0 puts it before its
        // siblings, and so behind them.
        hud.go_sp_BL.AddChild(node).SiblingIndex = 0;
        return node.Add(new TarvAchimentBtn
        {
            uiAnim = animations,
            btn = box,
            card = sheet,
            mission1Tip = score,
            mission2Tip = building,
            trans_steps = steps.Lights,
            boxSprite = gift,
            readyVFX = ready,
        });
    }

    static Label Line() => Kit.Text(size: Size.Caption).Within(LineWidth);
}
