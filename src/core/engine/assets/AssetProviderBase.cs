/*
 * Synchronous loads are done here: the cache is asked first, then Assets.Load, and the result is
 * stored when the parameters ask for it. Subclasses supply the asynchronous forms and can build
 * them from the same protected helpers. Scene objects are loaded like other assets and only then
 * go through ProcessTemplate, so the cache holds the templates and not their copies. Entries leave
 * the cache only through ClearCache or a running CacheCleaner, which a subclass has to start
 * itself.
 */
namespace Velloran.Core.Engine;

/// <summary>What every provider shares: the synchronous loads, the treatment of templates, and a cache by path.</summary>
public abstract class AssetProviderBase<TProvider> : Singleton<TProvider>, IAssetProvider
    where TProvider : AssetProviderBase<TProvider>, new()
{
    /// <summary>Seconds that an unused asset outlasts a running <see cref="CacheCleaner"/>.</summary>
    private const int CacheTime = 10;

    /// <summary>
    /// Seconds between two sweeps, so an entry goes roughly 10 to 11 seconds after it was last
    /// cached.
    /// </summary>
    private const float CacheCleanerInterval = 1;

    /// <summary>
    /// The key is the path alone, without the asset's type, so one path can hold one object at a
    /// time.
    /// </summary>
    private Dictionary<string, CachedAsset> CachedAssets { get; } = [];

    public virtual T? LoadAsset<T>(string path, LoadingParams loadingParams)
        where T : class
    {
        path.ShouldNotBeNullOrEmpty(nameof(path));
        var asset = TryGetFromCache<T>(path) ?? Assets.Load<T>(path);
        // MessageBoard and Crash both throw here. Only Callback lets the null go on to the caller.
        if (asset is null && loadingParams.FailActionType != FailActionType.Callback)
        {
            throw new Exception($"Resource loading failed. Path: {path}");
        }

        // A cache hit passes through here as well, so a load with Caching set renews the entry's
        // time, while one without it leaves the time as it was.
        return CacheIfAsked(path, asset, loadingParams);
    }

    public SceneObject? LoadSceneObject(string path, LoadingParams loadingParams, SceneObjectLoadingParams objectParams) =>
        ProcessTemplate(LoadAsset<SceneObject>(path, loadingParams), objectParams);

    public T? LoadSceneObject<T>(string path, LoadingParams loadingParams, SceneObjectLoadingParams objectParams)
        where T : Component => ProcessTemplate(LoadAsset<T>(path, loadingParams), objectParams);

    public abstract IEnumerator<T?> LoadAssetAsyncIterator<T>(string path, LoadingParams loadingParams)
        where T : class;

    public abstract Task<T?> LoadAssetAsync<T>(string path, LoadingParams loadingParams)
        where T : class;

    public abstract IEnumerator<SceneObject?> LoadSceneObjectAsyncIterator(
        string path, LoadingParams loadingParams, SceneObjectLoadingParams objectParams);

    public abstract Task<SceneObject?> LoadSceneObjectAsync(
        string path, LoadingParams loadingParams, SceneObjectLoadingParams objectParams);

    public abstract IEnumerator<T?> LoadSceneObjectAsyncIterator<T>(
        string path, LoadingParams loadingParams, SceneObjectLoadingParams objectParams)
        where T : Component;

    public abstract Task<T?> LoadSceneObjectAsync<T>(string path, LoadingParams loadingParams, SceneObjectLoadingParams objectParams)
        where T : Component;

    public abstract void StartAssetLoading<T>(
        string path,
        LoadingParams loadingParams,
        Priority priority,
        Action<T?> actionOnLoaded,
        Action<string>? actionOnFailed,
        CancellationToken cancellationToken = default)
        where T : class;

    public void ClearCache() => CachedAssets.Clear();

    /// <summary>
    /// An asset of another type becomes null through the cast, so the caller sees it just like a
    /// missing one.
    /// </summary>
    protected static T? GetAssetFrom<T>(LoadRequest request)
        where T : class => request.Asset as T;

    protected static SceneObject? ProcessTemplate(SceneObject? template, SceneObjectLoadingParams objectParams)
    {
        // A null template stays null through both steps, so callers can pass on a failed load
        // without a check.
        var result = objectParams.CreateInstance ? template?.Instantiate() : template;
        result?.SetActive(objectParams.Enabled);
        return result;
    }

    protected static T? ProcessTemplate<T>(T? template, SceneObjectLoadingParams objectParams)
        where T : Component
    {
        var result = objectParams.CreateInstance ? template?.Instantiate() : template;
        // The active state belongs to the scene object that carries the component, so it is set
        // there.
        result?.SceneObject.SetActive(objectParams.Enabled);
        return result;
    }

    /// <summary>A cached asset that has been destroyed counts as none.</summary>
    protected T? TryGetFromCache<T>(string path)
        where T : class
    {
        path.ShouldNotBeNull(nameof(path));
        if (!CachedAssets.TryGetValue(path, out var entry))
        {
            return null;
        }

        var asset = entry.Object as T;
        // An entry of another type fails this guard instead of counting as a miss: a path cached
        // as a Sprite cannot be read as a SceneObject while that entry stays.
        asset.ShouldNotBeNull(nameof(asset), $"Object of {entry.Object.GetType()} can not be casted to {typeof(T)}");
        return asset.IsAlive() ? asset : null;
    }

    /// <summary>An entry that exists keeps its object and only gets a new time.</summary>
    protected void Cache(string path, object obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (string.IsNullOrEmpty(path))
        {
            throw new ArgumentNullException(nameof(path));
        }

        // After this an entry exists in either case, so the indexer on the next line cannot fail.
        CachedAssets.TryAdd(path, new CachedAsset(obj));
        CachedAssets[path].LastUsageTime = Clock.Now;
    }

    protected T? CacheIfAsked<T>(string path, T? asset, LoadingParams loadingParams)
        where T : class
    {
        // Null is kept out because Cache throws on it. A missing asset is therefore looked for
        // again at each load.
        if (loadingParams.Caching && asset is not null)
        {
            Cache(path, asset);
        }

        return asset;
    }

    /// <summary>A routine that a provider may start to keep its cache small.</summary>
    protected IEnumerator CacheCleaner()
    {
        while (true)
        {
            // With a time of 12:00:30 the limit is 12:00:20: an entry stamped 12:00:19 goes, and
            // one stamped exactly 12:00:20 stays.
            var oldest = Clock.Now.AddSeconds(-CacheTime);
            foreach (var (path, entry) in CachedAssets)
            {
                if (entry.LastUsageTime < oldest)
                {
                    // A Dictionary allows removal during its own enumeration, but adding an entry
                    // inside this loop would make the enumeration throw.
                    CachedAssets.Remove(path);
                }
            }

            yield return Wait.Seconds(CacheCleanerInterval);
        }
    }
}
