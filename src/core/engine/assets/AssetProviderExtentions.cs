/*
 * The synchronous loads use the provider they are called on, whereas both SetSpriteAsync overloads
 * meet in Load, which uses the installed one. Load keeps one cancellation source per component,
 * cancels the previous source, clears the sprite and starts the new load. When the sprite arrives,
 * OnLoaded sets it and then runs the caller's callback.
 */
namespace Velloran.Core.Engine;

/// <summary>Loads sprites, at once or in the background, where a newer load for a component cancels its older one.</summary>
public static class AssetProviderExtentions
{
    private static LatestLoads ObjectIDCancellationTokenPairs => RunState<LatestLoads>.Current;

    public static Sprite? LoadSprite(this IAssetProvider assetProvider, string path, FailActionType failActionType) =>
        assetProvider.LoadAsset<Sprite>(path, new LoadingParams(Caching: true, failActionType));

    /// <summary>
    /// The loaded asset is dropped here, since the point is the cache entry that later loads of the
    /// path can find.
    /// </summary>
    public static void Preload<T>(this IAssetProvider assetProvider, string path)
        where T : class => assetProvider.LoadAsset<T>(path, LoadingParams.DefaultCached);

    /// <summary>The picture is disabled until its sprite has come.</summary>
    public static void SetSpriteAsync(
        this Picture image, string assetPath, CancellationToken cancellationToken = default, Action? onLoadCallback = null) =>
        Load(image, assetPath, sprite => (image.Sprite, image.Enabled) = (sprite, sprite is not null), onLoadCallback, cancellationToken);

    public static void SetSpriteAsync(
        this SpriteView spriteRenderer, string assetPath, CancellationToken cancellationToken = default, Action? onLoadCallback = null) =>
        Load(spriteRenderer, assetPath, sprite => spriteRenderer.Sprite = sprite, onLoadCallback, cancellationToken);

    private static void Load(
        Component component, string assetPath, Action<Sprite?> setSprite, Action? onLoadCallback, CancellationToken callerToken)
    {
        component.ShouldNotBeNull(nameof(component));
        assetPath.ShouldNotBeNullOrEmpty(nameof(assetPath));

        // This only signals the older load's token. The provider has to observe it, because
        // OnLoaded tests the caller's token alone.
        ObjectIDCancellationTokenPairs.GetValueOrDefault(component)?.Cancel();
        var source = ObjectIDCancellationTokenPairs[component] = new CancellationTokenSource();
        // Clearing has to come before the load starts: a provider that calls back at once would
        // otherwise have its new sprite wiped.
        setSprite(null);
        Loading.AssetProvider.Required.StartAssetLoading<Sprite>(
            assetPath, LoadingParams.DefaultCachedUnimportant, Priority.Medium, OnLoaded, null, source.Token);

        void OnLoaded(Sprite? sprite)
        {
            // The caller's token is not given to the provider, so cancelling it does not stop the
            // load but discards its result, and the callback is not run.
            if (sprite is null || callerToken.IsCancellationRequested)
            {
                return;
            }

            if (!ObjectExtensions.IsAlive(component))
            {
                throw new Exception("Object is already destroyed! ");
            }

            setSprite(sprite);
            onLoadCallback.SafeInvoke();
        }
    }

    private sealed class LatestLoads : Dictionary<Component, CancellationTokenSource>;
}
