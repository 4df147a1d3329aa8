namespace Velloran.Core;

/// <summary>The framework's list: the standard one under its own name.</summary>
public class QKList<T> : List<T>
{
    public QKList()
    {
    }

    public QKList(int capacity)
        : base(capacity)
    {
    }

    public QKList(IEnumerable<T> collection)
        : base(collection)
    {
    }
}
