/*
 * Both asynchronous asset loads ask the inherited cache first, then wait for Assets.LoadAsync and
 * store the result if asked to. The scene object loads are built on them and pass the finished
 * template through ProcessTemplate; for routines, Then joins the two steps. Synchronous loads are
 * inherited unchanged.
 */
namespace Velloran.Core.Engine;

/// <summary>The provider of the game's content. Its asynchronous loads give null for a missing path, whatever the fail action.</summary>
public sealed class ResourcesProvider : AssetProviderBase<ResourcesProvider>
{
    public override IEnumerator<T?> LoadAssetAsyncIterator<T>(string path, LoadingParams loadingParams)
        where T : class
    {
        // A hit ends the routine after one value and does not renew the entry's time.
        if (TryGetFromCache<T>(path) is { } cached)
        {
            yield return cached;
            yield break;
        }

        var request = Assets.LoadAsync<T>(path);
        while (!request.IsDone)
        {
            yield return null;
        }

        yield return CacheIfAsked(path, GetAssetFrom<T>(request), loadingParams);
    }

    /// <summary>
    /// On a miss the await is hosted by the RoutineRunner, so one must exist by then. A hit needs
    /// no wait.
    /// </summary>
    public override async Task<T?> LoadAssetAsync<T>(string path, LoadingParams loadingParams)
        where T : class =>
        TryGetFromCache<T>(path) ?? CacheIfAsked(path, GetAssetFrom<T>(await Assets.LoadAsync<T>(path)), loadingParams);

    public override IEnumerator<SceneObject?> LoadSceneObjectAsyncIterator(
        string path, LoadingParams loadingParams, SceneObjectLoadingParams objectParams) =>
        Then(LoadAssetAsyncIterator<SceneObject>(path, loadingParams), template => ProcessTemplate(template, objectParams));

    public override async Task<SceneObject?> LoadSceneObjectAsync(
        string path, LoadingParams loadingParams, SceneObjectLoadingParams objectParams) =>
        ProcessTemplate(await LoadAssetAsync<SceneObject>(path, loadingParams), objectParams);

    /// <summary>
    /// The override inherits the Component constraint, which ProcessTemplate needs. Restating class
    /// makes T? mean a nullable reference.
    /// </summary>
    public override IEnumerator<T?> LoadSceneObjectAsyncIterator<T>(
        string path, LoadingParams loadingParams, SceneObjectLoadingParams objectParams)
        where T : class =>
        Then(LoadAssetAsyncIterator<T>(path, loadingParams), template => ProcessTemplate(template, objectParams));

    public override async Task<T?> LoadSceneObjectAsync<T>(
        string path, LoadingParams loadingParams, SceneObjectLoadingParams objectParams)
        where T : class => ProcessTemplate(await LoadAssetAsync<T>(path, loadingParams), objectParams);

    /// <summary>This provider has no background loading: nothing is loaded, and neither callback is ever called.</summary>
    public override void StartAssetLoading<T>(
        string path,
        LoadingParams loadingParams,
        Priority priority,
        Action<T?> actionOnLoaded,
        Action<string>? actionOnFailed,
        CancellationToken cancellationToken = default)
        where T : class
    {
    }

    private static IEnumerator<T?> Then<T>(IEnumerator<T?> load, Func<T?, T?> process)
        where T : class
    {
        // The inner values are hidden behind nulls, so an unprocessed template never reaches the
        // caller. A cached asset thus gives two steps: null, then the processed result.
        while (load.MoveNext())
        {
            yield return null;
        }

        // An iterator method's Current keeps its last yielded value after MoveNext has returned
        // false, and that value is the asset.
        yield return process(load.Current);
    }
}
