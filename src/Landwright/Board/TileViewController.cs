namespace Landwright.Board;

// PLACEHOLDER
public sealed class TileViewController : Component
{
    public Node go_parent = new(), go_shadow = new();
    public List<int> l_activeAnimations = [];
    public void Active() { }
    public void DeActive() { }
    /// <summary>Gives the merged tile's view, its level, and whether the move hit a stone.</summary>
    public static Action<Node, int, bool>? OnMerge;

    public Node? GetTileViewObject(int x, int y) => null;

    public void SetShadow(int size) { }

    public void DestroyLevelObjPool() { }

    public void InitIceBlockPool() { }

    public void InitIceBlockParticlePool() { }

    public void InitRoadBlockParticlePool() { }
}
