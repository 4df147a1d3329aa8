/*
 * Keeps child nodes in the order in which they were added, in a list of its own.
 */
namespace Velloran.Engine.Content;

/// <summary>A sequence of nodes.</summary>
public sealed class ContentList(ContentSource source, IEnumerable<ContentNode>? items = null)
    : ContentNode(source), IReadOnlyList<ContentNode>
{
    private readonly List<ContentNode> _items = [.. items ?? []];

    public int Count => _items.Count;

    public ContentNode this[int index] => _items[index];

    public void Add(ContentNode item) => _items.Add(item);

    /// <summary>
    /// Each item is cloned as well, since nested lists and maps can change after the copy is made.
    /// </summary>
    public override ContentNode Clone() => new ContentList(Source, _items.Select(item => item.Clone()));

    public IEnumerator<ContentNode> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
