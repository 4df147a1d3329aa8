/*
 * Forwards each short call to the interface method with the full parameter list, using defaults
 * that ask for no caching and, for scene objects, return an active copy instead of the shared
 * template.
 */
namespace Velloran.Core.Engine;

/// <summary>Awaitable loads with the default parameters.</summary>
public static class AssetProviderExtensions
{
    public static async Task<T?> LoadAssetAsync<T>(this IAssetProvider assetProvider, string path)
        where T : class => await assetProvider.LoadAssetAsync<T>(path, LoadingParams.Default);

    public static async Task<SceneObject?> LoadSceneObjectAsync(this IAssetProvider assetProvider, string path) =>
        await assetProvider.LoadSceneObjectAsync(path, LoadingParams.Default, SceneObjectLoadingParams.Default);

    public static async Task<T?> LoadSceneObjectAsync<T>(this IAssetProvider assetProvider, string path)
        where T : Component => await assetProvider.LoadSceneObjectAsync<T>(path, LoadingParams.Default, SceneObjectLoadingParams.Default);
}
