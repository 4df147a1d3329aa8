/*
 * Offers the same loads in several styles, so that callers can block, await, step a routine or be
 * called back. LoadingParams govern caching and failure in each style, and the scene object loads
 * add SceneObjectLoadingParams, which decide between a copy and the template.
 */
namespace Velloran.Core.Engine;

/// <summary>Loads assets by path: at once, awaitably, or as a routine whose last value is the asset.</summary>
public interface IAssetProvider
{
    T? LoadAsset<T>(string path, LoadingParams loadingParams)
        where T : class;

    SceneObject? LoadSceneObject(string path, LoadingParams loadingParams, SceneObjectLoadingParams objectParams);

    T? LoadSceneObject<T>(string path, LoadingParams loadingParams, SceneObjectLoadingParams objectParams)
        where T : Component;

    /// <summary>
    /// Nulls may come before the last value while the load is running, so a null on the way does
    /// not mean failure. Run the routine to its end before judging the result.
    /// </summary>
    IEnumerator<T?> LoadAssetAsyncIterator<T>(string path, LoadingParams loadingParams)
        where T : class;

    Task<T?> LoadAssetAsync<T>(string path, LoadingParams loadingParams)
        where T : class;

    IEnumerator<SceneObject?> LoadSceneObjectAsyncIterator(
        string path, LoadingParams loadingParams, SceneObjectLoadingParams objectParams);

    Task<SceneObject?> LoadSceneObjectAsync(string path, LoadingParams loadingParams, SceneObjectLoadingParams objectParams);

    IEnumerator<T?> LoadSceneObjectAsyncIterator<T>(string path, LoadingParams loadingParams, SceneObjectLoadingParams objectParams)
        where T : Component;

    Task<T?> LoadSceneObjectAsync<T>(string path, LoadingParams loadingParams, SceneObjectLoadingParams objectParams)
        where T : Component;

    void StartAssetLoading<T>(
        string path,
        LoadingParams loadingParams,
        Priority priority,
        Action<T?> actionOnLoaded,
        Action<string>? actionOnFailed,
        CancellationToken cancellationToken = default)
        where T : class;

    void ClearCache();
}
