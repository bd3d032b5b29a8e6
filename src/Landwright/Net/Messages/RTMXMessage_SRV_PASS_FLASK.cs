/*
 * Adds two bytes to the shared head of a pass, the flask's type and its subtype, which makes 12
 * bytes in all.
 */
namespace Landwright.Net;

/// <summary>A flask is thrown.</summary>
public sealed class RTMXMessage_SRV_PASS_FLASK : PassMessage
{
    public const byte Code = 237;
    public const int Kinds = 3;
    public const int Variants = 4;

    /// <summary>0, 1 or 2 for flask A, B or C.</summary>
    public int i_type;

    public int i_stype;

    public override byte TypeCode => Code;

    private protected override byte[] SerializeItem() => [(byte)i_type, (byte)i_stype];

    private protected override bool TryReadItem(ReadOnlySpan<byte> bytes)
    {
        // Demands exactly two bytes within range: 2 and 3 pass, while 3 and 0 fail, as kinds end
        // at 2.
        if (bytes is not [< Kinds and var kind, < Variants and var variant])
            return false;
        (i_type, i_stype) = (kind, variant);
        return true;
    }
}
