namespace Velloran.Engine.Content;

/// <summary>Named nodes, in the order in which they were written.</summary>
public sealed class ContentMap(ContentSource source) : ContentNode(source), IEnumerable<KeyValuePair<string, ContentNode>>
{
    private readonly OrderedDictionary<string, ContentNode> _entries = [];

    public int Count => _entries.Count;

    public IEnumerable<string> Keys => _entries.Keys;

    /// <summary>Null for an absent key.</summary>
    public ContentNode? this[string key] => _entries.GetValueOrDefault(key);

    public ContentNode Require(string key) => this[key] ?? throw Error($"'{key}' is missing");

    public void Set(string key, ContentNode value) => _entries[key] = value;

    /// <summary>Removes a key and returns what stood under it.</summary>
    public ContentNode? Take(string key) => _entries.Remove(key, out var value) ? value : null;

    /// <summary>Fails on the first key that is not one of these.</summary>
    public void AllowOnly(params string[] keys)
    {
        foreach (var (key, value) in _entries.Where(entry => !keys.Contains(entry.Key)))
        {
            throw value.Unknown("key", key, keys);
        }
    }

    /// <summary>
    /// A copy with overrides laid over it. Maps merge, unless the override names its own base or another type;
    /// lists and scalars replace.
    /// </summary>
    public ContentMap MergedWith(ContentMap overrides)
    {
        var merged = new ContentMap(overrides.Source);
        foreach (var (key, value) in _entries)
        {
            merged.Set(key, overrides[key] switch
            {
                null => value.Clone(),
                { IsBlank: true } when value is ContentMap => value.Clone(),
                ContentMap inner when value is ContentMap under && inner.Refines(under) => under.MergedWith(inner),
                var replacement => replacement.Clone(),
            });
        }

        foreach (var (key, value) in overrides.Where(entry => this[entry.Key] is null))
        {
            merged.Set(key, value.Clone());
        }

        return merged;
    }

    public override ContentMap Clone() => new ContentMap(Source).MergedWith(this);

    public IEnumerator<KeyValuePair<string, ContentNode>> GetEnumerator() => _entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private bool Refines(ContentMap under) =>
        this["extends"] is null && (this["type"] is not { } type || under["type"] is not { } before || type.AsText() == before.AsText());
}
