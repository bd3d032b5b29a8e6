namespace Corvane;

/// <summary>A list within an object, so that lists can be nested where only objects can be.</summary>
public sealed class _SerializableList<T>
{
    public List<T> l = [];

    public T this[int index]
    {
        get => l[index];
        set => l[index] = value;
    }
}
