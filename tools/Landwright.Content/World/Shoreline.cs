namespace Landwright.Content;

static class Shoreline
{
    /// <summary>Rounds a closed outline by cutting off its corners, again and again.</summary>
    public static Vector2[] Smoothed(Vector2[] corners, int passes) => passes == 0 ? corners : Smoothed(
        [.. corners.SelectMany((corner, i) =>
            new[] { 0.25f, 0.75f }.Select(t => Vector2.Lerp(corner, corners[(i + 1) % corners.Length], t)))],
        passes - 1);
}
