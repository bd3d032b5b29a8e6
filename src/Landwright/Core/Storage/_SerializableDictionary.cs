namespace Corvane;

/// <inheritdoc/>
public sealed class _SerializableDictionary<TKey, TValue> : EngineJson_SerializableDictionary<TKey, TValue> where TKey : notnull;
