/*
 * Adds three bytes to the shared head of a pass: hit points, owner's seat and kind.
 */
namespace Landwright.Net;

/// <summary>A stone is passed.</summary>
public sealed class RTMXMessage_SRV_PASS_STONE : PassMessage
{
    public const byte Code = 240;

    /// <summary>Its hit points.</summary>
    public int level;

    public int belong;
    public IndicatorType type;

    public override byte TypeCode => Code;

    private protected override byte[] SerializeItem() => [(byte)level, (byte)belong, (byte)type];

    private protected override bool TryReadItem(ReadOnlySpan<byte> bytes)
    {
        if (bytes is not [var hitPoints, var owner, var kind])
            return false;
        (level, belong, type) = (hitPoints, owner, (IndicatorType)kind);
        // The cast accepts any byte, so the kind is checked here; a stone with 0 hit points is
        // refused too.
        return level > 0 && PlayerState.IsSeat(belong) && type is IndicatorType.Stone or IndicatorType.Blackhole;
    }
}
