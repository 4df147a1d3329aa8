namespace Velloran.Playtest;

/// <summary>Everything in the content folder, loaded into a running engine.</summary>
public sealed class LoadedContent
{
    private readonly Dictionary<string, object> _assets = [];
    private readonly List<string> _loadErrors = [];
    private readonly HashSet<string> _broken = [];

    public LoadedContent()
    {
        // Sound recipes are the bake tool's to read.
        foreach (var path in Assets.List().Where(path => !path.StartsWith("Sounds/", StringComparison.Ordinal)))
        {
            try
            {
                _assets[path] = Assets.Load<object>(path)!;
            }
            catch (ContentException broken)
            {
                _loadErrors.AddRange(broken.Problems);
                _broken.Add(path);
            }
        }
    }

    public IEnumerable<string> LoadErrors => _loadErrors.Distinct();

    /// <summary>Whether a file in or below a folder could not be loaded, so that what it holds is missing from the rest.</summary>
    public bool HasBroken(string folder) => _broken.Any(path => path.StartsWith(folder, StringComparison.Ordinal));

    /// <summary>The balance services, built from the start scene's settings as at a launch.</summary>
    public VnBalanceModule Balance => field ??= BuildBalance();

    /// <summary>The templates, config assets or text files of a type, in and below a folder.</summary>
    public IEnumerable<(string Path, T Asset)> All<T>(string folder = "") =>
        _assets.Where(entry => entry.Value is T && entry.Key.StartsWith(folder, StringComparison.Ordinal))
            .Select(entry => (entry.Key, (T)entry.Value));

    /// <summary>A template by its path; null for one that is broken, abstract or no template.</summary>
    public SceneObject? Template(string path) => _assets.GetValueOrDefault(path) as SceneObject;

    /// <summary>The components of a type anywhere in the templates of a folder.</summary>
    public IEnumerable<(string Path, T Component)> Components<T>(string folder = "")
        where T : class =>
        All<SceneObject>(folder).SelectMany(template =>
            template.Asset.GetAllInChildren<T>(includeInactive: true).Select(found => (template.Path, found)));

    /// <summary>The value of an editable member, private or not.</summary>
    public static T Field<T>(object owner, string name) =>
        (T)(TypeSchema.Of(owner.GetType()).Find(name) ?? throw new MissingFieldException(owner.GetType().Name, name)).Get(owner)!;

    private static VnBalanceModule BuildBalance()
    {
        var balance = Assets.Load<SceneObject>("Scenes/Start")!.GetInChildren<VnBalanceModule>()!.Instantiate();
        balance.Initialize();
        return balance;
    }
}
