using System.Reflection;
using Landwright.Scenes;

namespace Landwright.Driver;

/// <summary>The code that the driver looks into.</summary>
static class GameCode
{
    /// <summary>The game first, so that its names win over those of the other floors.</summary>
    public static Assembly[] Assemblies { get; } = [typeof(GameState).Assembly, typeof(Node).Assembly, typeof(GameScenes).Assembly];

    public static IEnumerable<Type> SelfAndBases(Type type)
    {
        for (var level = type; level != null; level = level.BaseType)
            yield return level;
    }
}
