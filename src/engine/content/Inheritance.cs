namespace Velloran.Engine.Content;

/// <summary>Resolves <c>extends</c>: lays a file, or an object inside one, over the file that it names.</summary>
internal sealed class Inheritance(ContentFiles files)
{
    /// <summary>Marks a file that is incomplete on purpose: it can be extended, but loads as nothing.</summary>
    public const string AbstractKey = "abstract";

    private readonly Dictionary<ContentFile, ContentMap> _resolved = [];
    private readonly List<ContentFile> _chain = [];

    /// <summary>The file with everything it inherits. The result is shared and must not be changed.</summary>
    public ContentMap Resolve(ContentFile file)
    {
        if (_resolved.TryGetValue(file, out var known))
        {
            return known;
        }

        _chain.Add(file);
        try
        {
            return _resolved[file] = Resolve(ContentParser.Parse(file.Name, file.Read()).AsMap());
        }
        finally
        {
            _chain.Remove(file);
        }
    }

    public ContentMap Resolve(ContentMap map)
    {
        var resolved = map.Clone();
        if (resolved.Take("extends") is { } reference)
        {
            var inherited = BaseOf(reference).Clone();
            inherited.Take(AbstractKey);
            resolved = inherited.MergedWith(resolved);
        }

        ResolveChildren(resolved);
        return resolved;
    }

    private void ResolveChildren(ContentMap parent)
    {
        if (parent["children"] is not ContentMap children)
        {
            return;
        }

        foreach (var name in children.Keys.ToList())
        {
            if (children[name] is ContentMap child && child["extends"] is not null)
            {
                children.Set(name, Resolve(child));
            }
            else if (children[name] is ContentMap plain)
            {
                ResolveChildren(plain);
            }
        }
    }

    private ContentMap BaseOf(ContentNode reference)
    {
        var file = files.Require(reference.AsText(), reference);
        return _chain.Contains(file)
            ? throw reference.Error($"a cycle of extends: {string.Join(" -> ", _chain.Append(file).Select(link => link.Path))}")
            : Resolve(file);
    }
}
