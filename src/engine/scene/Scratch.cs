namespace Velloran.Engine;

/// <summary>A borrowed, empty list for work that may re-enter itself. Disposing gives it back.</summary>
public readonly struct Scratch<T> : IDisposable
{
    [ThreadStatic]
    private static Stack<List<T>>? _spare;

    public Scratch() => Items = _spare is { Count: > 0 } spare ? spare.Pop() : [];

    public List<T> Items { get; }

    public void Dispose()
    {
        Items.Clear();
        (_spare ??= new()).Push(Items);
    }
}
