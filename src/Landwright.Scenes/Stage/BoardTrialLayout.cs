/*
 * Builds a node named BoardTrial that carries a bare TarvTrial5_5Component.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class BoardTrialLayout
{
    public static TarvTrial5_5Component Build() => new Node("BoardTrial").Add(new TarvTrial5_5Component());
}
