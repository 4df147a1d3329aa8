/*
 * Splits loading in two: loads with callbacks are queued as closures and carried out in
 * FinishLoads, while the remaining members go straight to ResourcesProvider.Instance and keep its
 * timing. As the asset itself is read only in FinishLoads, a test may still define or change it
 * after the load has been started.
 */
namespace Velloran.Core.Tests.Engine;

/// <summary>
/// The game's provider with loads in the background, which end only when a test finishes them. A load whose token has been
/// cancelled meanwhile ends without calling back.
/// </summary>
internal sealed class BackgroundProvider : IAssetProvider
{
    private readonly List<Action> _pending = [];

    /// <summary>
    /// Read anew for each call, so a queued load uses the provider that is current when it is
    /// finished, not when it was started.
    /// </summary>
    private static IAssetProvider Game => ResourcesProvider.Instance;

    /// <summary>
    /// Runs the queued loads in the order they were started, then forgets them. A callback must not
    /// start another load through this provider, because adding to the list during the foreach
    /// makes it throw.
    /// </summary>
    public void FinishLoads()
    {
        foreach (var finish in _pending)
        {
            finish();
        }

        _pending.Clear();
    }

    /// <summary>
    /// Neither priority nor actionOnFailed has any effect here: loads end in starting order, and a
    /// null from LoadAsset goes to actionOnLoaded.
    /// </summary>
    public void StartAssetLoading<T>(
        string path,
        LoadingParams loadingParams,
        Priority priority,
        Action<T?> actionOnLoaded,
        Action<string>? actionOnFailed,
        CancellationToken cancellationToken = default)
        where T : class => _pending.Add(() =>
    {
        // Checked before the load, so a cancelled entry does not even read the asset.
        if (!cancellationToken.IsCancellationRequested)
        {
            actionOnLoaded(Game.LoadAsset<T>(path, loadingParams));
        }
    });

    public T? LoadAsset<T>(string path, LoadingParams loadingParams)
        where T : class => Game.LoadAsset<T>(path, loadingParams);

    public SceneObject? LoadSceneObject(string path, LoadingParams loadingParams, SceneObjectLoadingParams objectParams) =>
        Game.LoadSceneObject(path, loadingParams, objectParams);

    public T? LoadSceneObject<T>(string path, LoadingParams loadingParams, SceneObjectLoadingParams objectParams)
        where T : Component => Game.LoadSceneObject<T>(path, loadingParams, objectParams);

    public IEnumerator<T?> LoadAssetAsyncIterator<T>(string path, LoadingParams loadingParams)
        where T : class => Game.LoadAssetAsyncIterator<T>(path, loadingParams);

    public Task<T?> LoadAssetAsync<T>(string path, LoadingParams loadingParams)
        where T : class => Game.LoadAssetAsync<T>(path, loadingParams);

    public IEnumerator<SceneObject?> LoadSceneObjectAsyncIterator(
        string path, LoadingParams loadingParams, SceneObjectLoadingParams objectParams) =>
        Game.LoadSceneObjectAsyncIterator(path, loadingParams, objectParams);

    public Task<SceneObject?> LoadSceneObjectAsync(string path, LoadingParams loadingParams, SceneObjectLoadingParams objectParams) =>
        Game.LoadSceneObjectAsync(path, loadingParams, objectParams);

    public IEnumerator<T?> LoadSceneObjectAsyncIterator<T>(
        string path, LoadingParams loadingParams, SceneObjectLoadingParams objectParams)
        where T : Component => Game.LoadSceneObjectAsyncIterator<T>(path, loadingParams, objectParams);

    public Task<T?> LoadSceneObjectAsync<T>(string path, LoadingParams loadingParams, SceneObjectLoadingParams objectParams)
        where T : Component => Game.LoadSceneObjectAsync<T>(path, loadingParams, objectParams);

    public void ClearCache() => Game.ClearCache();
}
