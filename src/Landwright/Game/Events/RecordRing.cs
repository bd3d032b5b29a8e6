namespace Landwright.Game;

/// <summary>Records made once and handed out in turn. Whoever takes one may keep it until the ring has gone round.</summary>
sealed class RecordRing<T>(int size) where T : new()
{
    readonly T[] records = [.. Enumerable.Range(0, size).Select(_ => new T())];
    int next;

    /// <summary>The record that <see cref="Take"/> will give.</summary>
    public T Peek() => records[next];

    public T Take()
    {
        var record = records[next];
        next = (next + 1) % records.Length;
        return record;
    }
}
