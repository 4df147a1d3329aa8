namespace Velloran.Engine.Content;

/// <summary>
/// Builds one template in two passes: first all objects and components, then the fields, which may point anywhere in the tree.
/// </summary>
internal sealed class TemplateBuilder(AssetLibrary library)
{
    private readonly List<(Component Component, ContentMap Fields)> _unfilled = [];

    public SceneObject BuildTree(string name, ContentMap map, Transform? parent = null)
    {
        try
        {
            map.AllowOnly("name", "tag", "layer", "active", "position", "angle", "rotation", "scale", "components", "children");
        }
        catch (ContentException fault) when (library.Note(fault))
        {
            // The unknown key is ignored while the rest is read for its faults.
        }

        // A child is named by its key, whatever it extends.
        var built = new SceneObject(parent is null ? map["name"]?.AsText() ?? name : name, isTemplate: true)
        {
            Tag = map["tag"]?.AsText() ?? "",
            Layer = map["layer"] is { } layer ? Layers.Read(layer) : 0,
        };
        built.SetActive(map["active"]?.AsBool() ?? true);
        built.Transform.Link(parent);
        Pose(built.Transform, map);

        foreach (var (key, fields) in Entries(map["components"]))
        {
            try
            {
                var type = library.Types.Find(fields.AsMap()["type"]?.AsText() ?? key.Split('#')[0], typeof(Component), fields);
                var component = built.Add((Component)TypeSchema.Of(type).Create());
                component.ContentKey = key;
                _unfilled.Add((component, fields.AsMap()));
            }
            catch (ContentException fault) when (library.Note(fault))
            {
                // Left out, while the rest of the file is read for its faults.
            }
        }

        foreach (var (childName, child) in Entries(map["children"]))
        {
            BuildTree(childName, child.AsMap(), built.Transform);
        }

        return built;
    }

    public void FillComponents()
    {
        foreach (var (component, fields) in _unfilled)
        {
            new ValueReader(library, component.SceneObject).Fill(component, fields);
        }
    }

    private static IEnumerable<KeyValuePair<string, ContentNode>> Entries(ContentNode? section) =>
        section is null or { IsNull: true } ? [] : section.AsMap().Where(entry => !entry.Value.IsNull);

    private static void Pose(Transform transform, ContentMap map)
    {
        transform.LocalPosition = map["position"]?.AsVector3() ?? Vector3.Zero;
        transform.LocalEulerAngles = map["rotation"]?.AsVector3() ?? new Vector3(0f, 0f, map["angle"]?.AsFloat() ?? 0f);
        transform.LocalScale = map["scale"] switch
        {
            null => Vector3.One,
            ContentScalar uniform => new Vector3(uniform.AsFloat()),
            var axes => axes.AsVector3(defaultZ: 1f),
        };
    }
}
