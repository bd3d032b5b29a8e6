/*
 * Builds the dialog that explains a goal. Its StageInfoDescController writes to the text and the
 * scaled dock, and is both handed to the screen's component and added to the screen's node.
 */
namespace Landwright.Scenes;

static class GoalDescriptionLayout
{
    public static TarvSageInfoDesComponent Build()
    {
        var dock = Group().Scaled(1.25f);
        var text = Kit.Body();
        var ok = Kit.Button(Texts.Ok);
        var dialog = Kit.Dialog("stage_goal", Kit.Showcase(dock, 230), text, ok);
        var controller = new StageInfoDescController { uiLabel_wordingDesc = text, t_buildingTarget = dock };

        return dialog
            .ShownBy(new TarvSageInfoDesComponent { stageInfoDescController = controller, btn_ok = ok })
            .With(screen => screen.Node.Add(controller));
    }
}
