namespace Velloran.Core;

/// <summary>The framework's dictionary: the standard one, so it keeps insertion order only until a removal.</summary>
public class QKDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public QKDictionary()
    {
    }

    public QKDictionary(int capacity)
        : base(capacity)
    {
    }

    public QKDictionary(IEqualityComparer<TKey>? comparer)
        : base(comparer)
    {
    }
}
