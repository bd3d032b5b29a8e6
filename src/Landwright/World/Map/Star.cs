namespace Landwright.World;

/// <summary>One of a building's stars: an unlit outline with a lit star over it.</summary>
public sealed class Star : Component
{
    public required Node yellowStar;

    public void LightStar() => yellowStar.SetActive(true);

    public void CloseStar() => yellowStar.SetActive(false);
}
