namespace Landwright.Game;

/// <summary>The exchange of two cells' tiles.</summary>
public sealed class SwapEvent
{
    public List<MoveEventInfo> l_swaps = [];
}
