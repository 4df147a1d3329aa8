/*
 * Turns content files into assets and keeps each one, so that later loads of a file return the
 * same object. Load by path finds the file and picks out the wanted type; Load by file builds what
 * is not cached, and building may come back to it for the files referred to. A failed load takes
 * its cache entries with it. Requests queue the same work until FinishLoads runs it in a later
 * frame.
 */
namespace Velloran.Engine.Content;

/// <summary>Builds and caches what <see cref="Assets"/> hands out.</summary>
internal sealed class AssetLibrary
{
    /// <summary>
    /// Order matters: a failed load removes entries from the end, back to where it began.
    /// </summary>
    private readonly OrderedDictionary<ContentFile, object> _loaded = [];
    private readonly Queue<LoadRequest> _requests = new();

    /// <summary>The faults found so far in the file being built, which does not stop at the first.</summary>
    private List<ContentException>? _faults;

    public AssetLibrary()
    {
        var options = EngineHost.Current.Options;
        Files = new ContentFiles(options.ContentFolder);
        Inheritance = new Inheritance(Files);
        Types = new TypeCatalog(options.Assemblies);
    }

    public static AssetLibrary Current => RunState<AssetLibrary>.Current;

    public ContentFiles Files { get; }

    public Inheritance Inheritance { get; }

    public TypeCatalog Types { get; }

    private TemplateExpander[] Expanders =>
        field ??= [.. Types.DerivedFrom(typeof(TemplateExpander)).Select(type => (TemplateExpander)TypeSchema.Of(type).Create())];

    public object? Load(string path, Type type)
    {
        // Sprites come from the atlas and bypass this cache.
        if (type == typeof(Sprite))
        {
            return SpriteAtlas.Find(path);
        }

        var asset = Files.Find(path) is { } file ? Load(file) : null;
        // Asking for a component type of a template gives its first matching component, and null
        // if there is none.
        return type.IsInstanceOfType(asset) ? asset : (asset as SceneObject)?.Components.FirstOrDefault(type.IsInstanceOfType);
    }

    public object Load(ContentFile file)
    {
        // In a circle of references this returns an asset whose fields are still being filled.
        if (_loaded.TryGetValue(file, out var known))
        {
            return known;
        }

        var loadedBefore = _loaded.Count;
        try
        {
            return file.IsYaml ? Build(file) : _loaded[file] = new TextFile(file.Path, file.Read());
        }
        catch
        {
            // Whatever was loaded on the way may refer back to the half-built asset.
            while (_loaded.Count > loadedBefore)
            {
                _loaded.RemoveAt(_loaded.Count - 1);
            }

            throw;
        }
    }

    /// <summary>Keeps a fault of the file being built, so that its other faults are found too. False outside a build.</summary>
    public bool Note(ContentException fault)
    {
        _faults?.Add(fault);
        return _faults is not null;
    }

    public LoadRequest Request(string path, Type type) => Enqueue(() => Load(path, type));

    public LoadRequest RequestRelease() => Enqueue(() =>
    {
        // Only text files are let go; built assets stay. The list is copied first because removal
        // changes the keys being walked.
        _loaded.Keys.Where(file => !file.IsYaml).ToList().ForEach(file => _loaded.Remove(file));
        return null;
    });

    public void FinishLoads()
    {
        // Stops at the first request that is not yet due, so loads and releases run in the order
        // they were asked for.
        while (_requests.TryPeek(out var request) && request.Frame < Time.Frame)
        {
            _requests.Dequeue().Finish();
        }
    }

    private LoadRequest Enqueue(Func<object?> work)
    {
        var request = new LoadRequest(work);
        _requests.Enqueue(request);
        return request;
    }

    private object Build(ContentFile file)
    {
        // Builds nest when one file loads another. Each collects its own faults, and the outer
        // list is put back even when the inner build throws.
        var outer = _faults;
        _faults = [];
        try
        {
            var asset = BuildUnchecked(file);
            return _faults is [] ? asset : throw new ContentException(_faults);
        }
        finally
        {
            _faults = outer;
        }
    }

    // An asset is listed before its fields are read, so that files may refer to each other.
    private object BuildUnchecked(ContentFile file)
    {
        var map = Inheritance.Resolve(file);
        if (map[Inheritance.AbstractKey] is not null)
        {
            // An abstract file is kept as its bare map, and no object is made from it.
            return _loaded[file] = map;
        }

        if (map["type"] is { } typeName)
        {
            var config = (ConfigAsset)TypeSchema.Of(Types.Find(typeName.AsText(), typeof(ConfigAsset), typeName)).Create();
            _loaded[file] = config;
            new ValueReader(this, null).Fill(config, map);
            return config;
        }

        var builder = new TemplateBuilder(this);
        var template = builder.BuildTree(Path.GetFileName(file.Path), Expand(map));
        _loaded[file] = template;
        // Comes after the listing, so that a component referring back to this file finds the
        // template instead of building it again.
        builder.FillComponents();
        return template;
    }

    private ContentMap Expand(ContentMap map)
    {
        // The filter runs lazily and sees the current map, so a key written by one expander is
        // picked up by those after it, but not by those before.
        foreach (var expander in Expanders.Where(expander => map[expander.Key] is not null))
        {
            map = map.Clone();
            expander.Expand(map.Take(expander.Key)!, map);
            map = Inheritance.Resolve(map);
        }

        return map;
    }
}
