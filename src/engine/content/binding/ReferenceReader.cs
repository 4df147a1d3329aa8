/*
 * Turns the text of a node into a SceneObject, a Transform or a component. Read tries the
 * components beside the value first, then finds an object in the owner's tree or loads a template,
 * and picks from it what the requested type asks for. Whatever cannot be found is thrown as the
 * node's error.
 */
namespace Velloran.Engine.Content;

/// <summary>
/// Reads a reference to an object or component: "./a/b" within the tree, a path for another template,
/// either followed by ":Key" to pick a component, or the bare key of a component of the same object.
/// </summary>
internal readonly struct ReferenceReader(AssetLibrary library, SceneObject? owner)
{
    public object Read(ContentNode node, Type type)
    {
        var text = node.AsText();
        // The whole text is compared before it is split, so a sibling's key wins over a file of
        // the same path. A sibling of the wrong type is passed over and the text is then read as a
        // path.
        if (owner?.Components.FirstOrDefault(component => component.ContentKey == text && type.IsInstanceOfType(component)) is { } sibling)
        {
            return sibling;
        }

        // "./arm:Gun" gives "./arm" and "Gun"; without a colon there is one part and no key.
        var parts = text.Split(':', 2);
        var target = parts[0].StartsWith('.') ? FindInTree(parts[0], node) : LoadTemplate(parts[0], node);
        if (type == typeof(SceneObject) || type == typeof(Transform))
        {
            return type == typeof(Transform) ? target.Transform : target;
        }

        // Only components of the requested type count. Without a key the first of them is taken.
        var candidates = target.Components.Where(type.IsInstanceOfType).ToList();
        return parts is [_, var key] && candidates.Count > 0
            ? candidates.Find(component => component.ContentKey == key)
                ?? throw node.Unknown("component", key, candidates.Select(found => found.ContentKey!))
            : candidates.FirstOrDefault() ?? throw node.Error($"'{text}' has no {type.Name}");
    }

    private SceneObject FindInTree(string path, ContentNode node)
    {
        if (owner is null)
        {
            throw node.Error($"'{path}' points into an object tree, but this value belongs to none");
        }

        // Cutting off the owner's own text leaves suggestions that start at the owner, as the
        // reference itself does.
        var depth = owner.ToString().Length;
        return owner.Transform.Find(path)?.SceneObject
            ?? throw node.Unknown("object", path, owner.Tree().Select(found => "." + found.ToString()[depth..]));
    }

    private SceneObject LoadTemplate(string path, ContentNode node)
    {
        var file = library.Files.Find(path)
            ?? throw node.Unknown(
                "reference", path, library.Files.Paths.Concat(owner?.Components.Select(sibling => sibling.ContentKey!) ?? []));
        return library.Load(file) as SceneObject ?? throw node.Error($"'{path}' is not a template");
    }
}
