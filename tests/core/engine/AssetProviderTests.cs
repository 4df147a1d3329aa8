/*
 * Checks how the resources provider loads templates and assets, whether synchronously, as a task
 * or step by step, and how loaded sprites reach their views. The constructor defines the one
 * template that the tests load, and tests that need time to pass run the engine's frames
 * themselves. The sprite tests register a provider in SingletonManual before they set a sprite;
 * the last one uses a provider whose pending loads end in FinishLoads.
 */
namespace Velloran.Core.Tests.Engine;

public sealed class AssetProviderTests : CoreTest
{
    private const string Crate = "Props/Crate";

    private static IAssetProvider Provider => ResourcesProvider.Instance;

    public AssetProviderTests() => Assets.Define(Crate + ".yaml", "name: Crate");

    [Fact]
    public void A_missing_template_throws_only_from_a_synchronous_load_that_asks_for_it()
    {
        var copy = SceneObjectLoadingParams.Default;
        var awaited = Provider.LoadSceneObjectAsync("Nowhere");
        Engine.RunFrames(2);

        Assert.Null(Finished(awaited));
        // The unimportant parameters turn a missing template into null, where the default ones
        // below throw.
        Assert.Null(Provider.LoadSceneObject("Nowhere", LoadingParams.DefaultUnimportant, copy));
        Assert.Null(Provider.LoadSceneObject<RoutineRunner>("Nowhere", LoadingParams.DefaultUnimportant, copy));
        var failure = Assert.Throws<Exception>(() => Provider.LoadSceneObject("Nowhere", LoadingParams.Default, copy));
        Assert.Equal("Resource loading failed. Path: Nowhere", failure.Message);
    }

    [Fact]
    public void Only_a_cached_asset_comes_at_once_and_only_as_its_own_type()
    {
        // Nothing has cached the crate yet, so the task is still pending. After the preload the
        // same call is complete without a frame in between.
        Assert.False(Provider.LoadAssetAsync<SceneObject>(Crate).IsCompleted);

        Provider.Preload<SceneObject>(Crate);

        Assert.Same(Assets.Load<SceneObject>(Crate), Finished(Provider.LoadAssetAsync<SceneObject>(Crate)));
        var failure = Assert.Throws<AssertionException>(() => Provider.LoadAsset<TextFile>(Crate, LoadingParams.Default));
        Assert.Contains("can not be casted to", failure.Message);
    }

    [Fact]
    public void A_stepwise_load_ends_on_a_copy_in_the_state_asked_for()
    {
        var load = Provider.LoadSceneObjectAsyncIterator(Crate, LoadingParams.Default, SceneObjectLoadingParams.Disabled);

        var routine = RoutineRunner.Instance.StartRoutine(load);

        Assert.True(Engine.RunUntil(() => routine.IsDone));
        // The iterator's last value is the loaded copy, so it is read only once the routine is
        // done.
        Assert.True(load.Current is { IsTemplate: false, IsActiveSelf: false });
    }

    [Fact]
    public void A_sprite_loader_sets_a_sprite_at_once_and_a_missing_one_clears_it()
    {
        SingletonManual<IAssetProvider>.Instance = Provider;
        var view = new SceneObject("Icon").Add<SpriteView>();

        new ResourceLoader().SetSprite(view, "fx/star");
        Assert.Equal("fx/star", view.Sprite?.Name);
        new ResourceLoader().SetSprite(view, "fx/nothing");
        Assert.Null(view.Sprite);
    }

    [Fact]
    public void A_sprite_from_the_background_clears_its_picture_meanwhile_and_only_the_newest_live_request_lands()
    {
        var provider = new BackgroundProvider();
        SingletonManual<IAssetProvider>.Instance = provider;
        // All three views start with a sprite, so that the clearing can be seen.
        var star = provider.LoadSprite("fx/star", FailActionType.Callback);
        var view = new SceneObject("Icon").Add<SpriteView>();
        var badge = new SceneObject("Badge").Add<Picture>();
        var dropped = new SceneObject("Dropped").Add<SpriteView>();
        (view.Sprite, badge.Sprite, dropped.Sprite) = (star, star, star);
        var landed = new List<string>();
        using var cancelled = new CancellationTokenSource();

        var live = TestContext.Current.CancellationToken;
        view.SetSpriteAsync("fx/star", live, () => landed.Add("star"));
        // A second request for the same view replaces the first, so the star's callback must never
        // run.
        view.SetSpriteAsync("fx/glow", live, () => landed.Add("glow"));
        badge.SetSpriteAsync("fx/star", live, () => landed.Add("badge"));
        dropped.SetSpriteAsync("fx/star", cancelled.Token, () => landed.Add("dropped"));
        cancelled.Cancel();
        // A Picture is also disabled while it waits, and comes back with its sprite.
        Assert.Equal((null, null, false, null), (view.Sprite, badge.Sprite, badge.Enabled, dropped.Sprite));

        provider.FinishLoads();

        Assert.Equal(["glow", "badge"], landed);
        // The cancelled view stays empty: its old sprite does not return.
        Assert.Equal(("fx/glow", "fx/star", true, null), (view.Sprite?.Name, badge.Sprite?.Name, badge.Enabled, dropped.Sprite));

        view.SetSpriteAsync("fx/star", live);
        view.SceneObject.DestroyNow();
        // The load outlives its view, and the error comes out of FinishLoads, where the sprite
        // would have landed.
        Assert.Equal("Object is already destroyed! ", Assert.Throws<Exception>(provider.FinishLoads).Message);
    }

    /// <summary>
    /// Reading the result of a pending task would block the very thread that runs the frames, so it
    /// throws instead.
    /// </summary>
    private static T Finished<T>(Task<T> task) => task.IsCompleted ? task.Result : throw new InvalidOperationException("Still loading.");
}
