using System.Runtime.CompilerServices;

namespace Landwright.Rooms.Core;

/// <summary>Comparisons of secrets and tags that take no less time when the first bytes differ.</summary>
public static class ConstantTime
{
    /// <summary>Whether two spans hold the same bytes, in a time that depends only on their lengths.</summary>
    [MethodImpl(MethodImplOptions.NoInlining | MethodImplOptions.NoOptimization)]
    public static bool Equal(ReadOnlySpan<byte> left, ReadOnlySpan<byte> right)
    {
        if (left.Length != right.Length)
            return false;
        var difference = 0;
        for (var i = 0; i < left.Length; i++)
            difference |= left[i] ^ right[i];
        return difference == 0;
    }
}
