/*
 * Guards the layering of the assemblies: each case loads one by name and holds the references
 * recorded in it against those it may have.
 */
using System.Reflection;

namespace Landwright.Tests;

public sealed class FloorTests
{
    [Theory]
    [InlineData("Landwright.Rooms.Core")]
    [InlineData("Landwright.Platform", "Landwright.Rooms.Core")]
    [InlineData("Landwright", "Landwright.Platform")]
    [InlineData("Landwright.Scenes", "Landwright.Platform", "Landwright")]
    [InlineData("Landwright.Driver", "Landwright.Platform", "Landwright", "Landwright.Scenes", "Landwright.Desktop", "Landwright.Content", "Landwright.Rooms.Core")]
    public void A_floor_knows_only_those_below_it_and_neither_SDL_nor_OpenGL(string floor, params string[] below)
    {
        string[] guarded = ["Landwright", "SDL", "Silk"];
        var used = Assembly.Load(floor).GetReferencedAssemblies().Select(name => name.Name!);

        // Only names that begin with a guarded prefix are examined; any other library may be
        // referenced freely.
        Assert.Empty(used.Where(name => guarded.Any(name.StartsWith)).Except(below));
    }
}
