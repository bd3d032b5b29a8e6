namespace Landwright.Scenes;

/// <summary>The rules of the game. They draw nothing; each theme's scene has them once.</summary>
public static class RulesLayout
{
    public static Node Build() => new Node("Rules").Add(new GameController());
}
