using System.Buffers;
using System.Text;

namespace Landwright.Platform.Storage;

/// <summary>
/// Text held as UTF-8 in a buffer that grows and is kept, for a long value written again and again, which would
/// otherwise be a new string each time. It also takes bytes as a writer does.
/// </summary>
public sealed class Utf8Text : IBufferWriter<byte>
{
    byte[] bytes = [];

    public int Length { get; private set; }

    public ReadOnlySpan<byte> Span => bytes.AsSpan(0, Length);

    /// <summary>The written bytes, for a writer that fills in a part of them afterwards.</summary>
    public Span<byte> Written => bytes.AsSpan(0, Length);

    public int Capacity => bytes.Length;

    /// <summary>The values and writes that hold this text, which may be written over only when it has one or none.</summary>
    internal int Holders;

    public void Clear() => Length = 0;

    /// <summary>Room for <paramref name="length"/> bytes, which replace what it held.</summary>
    public Span<byte> Replace(int length)
    {
        Clear();
        var room = GetSpan(length)[..length];
        Length = length;
        return room;
    }

    /// <summary>Keeps only the first <paramref name="length"/> bytes of those it holds.</summary>
    public void Cut(int length) => Length = Math.Clamp(length, 0, Length);

    public void CopyFrom(ReadOnlySpan<byte> text) => text.CopyTo(Replace(text.Length));

    public void Advance(int count) => Length += count;

    public Memory<byte> GetMemory(int sizeHint = 0)
    {
        Grow(sizeHint);
        return bytes.AsMemory(Length);
    }

    public Span<byte> GetSpan(int sizeHint = 0)
    {
        Grow(sizeHint);
        return bytes.AsSpan(Length);
    }

    /// <summary>Whether it holds exactly the UTF-8 of <paramref name="text"/>.</summary>
    public bool Holds(string text) => AreSame(text, Span);

    /// <summary>Whether <paramref name="utf8"/> is exactly the UTF-8 of <paramref name="text"/>.</summary>
    public static bool AreSame(string text, ReadOnlySpan<byte> utf8)
    {
        if (Encoding.UTF8.GetByteCount(text) != utf8.Length)
            return false;
        var rented = ArrayPool<byte>.Shared.Rent(utf8.Length);
        try
        {
            return utf8.SequenceEqual(rented.AsSpan(0, Encoding.UTF8.GetBytes(text, rented)));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(rented);
        }
    }

    public override string ToString() => Encoding.UTF8.GetString(Span);

    // Room comes from the shared pool, and the room outgrown goes back to it, where another text that is growing finds it.
    void Grow(int sizeHint)
    {
        var wanted = Length + Math.Max(sizeHint, 1);
        if (wanted <= bytes.Length)
            return;
        var grown = ArrayPool<byte>.Shared.Rent(Math.Max(wanted, bytes.Length * 2));
        Span.CopyTo(grown);
        if (bytes.Length > 0)
            ArrayPool<byte>.Shared.Return(bytes);
        bytes = grown;
    }
}
