using System.Globalization;

namespace Velloran.Game.Battle;

/// <summary>One object of a template that is being written by code instead of by hand.</summary>
/// <param name="map">Its node, which is changed in place.</param>
/// <param name="path">How the root refers to it.</param>
internal sealed class ObjectDraft(ContentMap map, string path = ".")
{
    public string Path => path;

    public bool HasChild(string name) => Section(map, "children")[name] is ContentMap;

    public ObjectDraft Child(string name) => new(Section(Section(map, "children"), name), $"{path}/{name}");

    /// <summary>Adds a child that is numbered after its siblings.</summary>
    public ObjectDraft NewChild(string name) => Child($"{name}{Section(map, "children").Count + 1}");

    public void RemoveChild(string name) => Section(map, "children").Take(name);

    public ObjectDraft Set(string key, object value)
    {
        map.Set(key, ToNode(value));
        return this;
    }

    /// <summary>Sets a field of a component, adding the component if need be; dots lead into records.</summary>
    public ObjectDraft Set(string component, string field, object value)
    {
        var names = field.Split('.');
        names[..^1].Aggregate(Section(Section(map, "components"), component), Section).Set(names[^1], ToNode(value));
        return this;
    }

    private static ContentMap Section(ContentMap parent, string key)
    {
        var section = parent[key] as ContentMap ?? new ContentMap(parent.Source);
        parent.Set(key, section);
        return section;
    }

    private ContentNode ToNode(object value) => value switch
    {
        ContentNode node => node,
        string text => new ContentScalar(map.Source, text, isQuoted: true),
        Vector2 vector => ToNode(new[] { vector.X, vector.Y }),
        Int2 cell => ToNode(new[] { cell.X, cell.Y }),
        KeyValuePair<string, object> field => Record(field),
        IEnumerable items => new ContentList(map.Source, items.Cast<object>().Select(ToNode)),
        _ => ToNode(Convert.ToString(value, CultureInfo.InvariantCulture)!),
    };

    private ContentMap Record(KeyValuePair<string, object> field)
    {
        var record = new ContentMap(map.Source);
        record.Set(field.Key, ToNode(field.Value));
        return record;
    }
}
