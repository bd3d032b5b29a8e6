namespace Landwright.Developer;

/// <summary>Steps its node through a list of places and back, one place a frame.</summary>
public sealed class TestAnimObj : Component
{
    public List<Node> l_trans = [];

    /// <summary>The place of frame <paramref name="frame"/> among <paramref name="count"/>: 0, 1, …, n-1, n-2, …, 1, 0, 1, ….</summary>
    public static int PlaceAt(int frame, int count)
    {
        if (count < 2)
            return 0;
        var k = frame % (2 * count - 2);
        return k >= count ? 2 * count - k - 2 : k;
    }

    protected override void Update()
    {
        if (l_trans.Count == 0)
            return;
        Node.Position = l_trans[PlaceAt(Clock.FrameCount, l_trans.Count)].Position;
    }
}
