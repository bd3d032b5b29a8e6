namespace Landwright.World;

/// <summary>A boat at anchor that rocks on the swell for as long as it lives.</summary>
public sealed class Yacht : Component
{
    const float Degrees = 10;
    const float Seconds = 4;

    protected override void OnStart() => Node.Rock(new(0, 0, Degrees), Seconds).BackAndForth();
}
