namespace Landwright.Scenes;

/// <summary>The five steps towards a free draw: four stars and a crown, each lit over its own shadow.</summary>
sealed class MissionSteps
{
    public MissionSteps(float markSize)
    {
        string[] marks = [Icons.Star, Icons.Star, Icons.Star, Icons.Star, Icons.Crown];
        Lights = [.. marks.Select(mark => Kit.Icon(mark, markSize).Node)];
        var shadows = marks.Select(mark => Kit.Icon(mark, markSize).Tinted(Palette.Navy.WithAlpha(0.28f)));
        Root = Row(shadows.Zip(Lights, (shadow, light) => Stack(shadow, light).Node)).Spaced(markSize * 0.12f);
    }

    public Box Root { get; }

    public Node[] Lights { get; }
}
