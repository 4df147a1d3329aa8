/*
 * Checks the pools that lend out copies of a template and take them back: how many are kept, what
 * state a reused one is in, and what happens after disposal or without a pool. The tests share one
 * manager with a size of 2, and pair each Get with a Free under the same template.
 */
namespace Velloran.Game.Tests.App;

public sealed class PoolTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly SceneObject _template;
    private readonly TemplatePoolManager _pools = new(new PoolManagerConfig { DefaultMaxCount = 2 });

    public PoolTests() => _template = _engine.Template("name: Shot");

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_pool_keeps_one_more_than_its_size_and_hands_the_latest_back_inactive()
    {
        var shots = Enumerable.Range(0, 5).Select(_ => _pools.Get(_template)).ToList();
        shots.ForEach(shot => _pools.Free(_template, shot));
        _engine.RunFrames();
        var parent = new SceneObject("Parent").Transform;

        var reused = _pools.Get(_template, parent);

        // With a size of 2, the first three freed are kept and the last two destroyed. The third
        // was stored last, so it is the one handed out next, still inactive: the caller has to
        // activate it.
        Assert.Equal([true, true, true, false, false], shots.Select(shot => shot.IsAlive()));
        Assert.Equal((shots[2], false, parent), (reused, reused.IsActiveSelf, reused.Transform.Parent));
    }

    [Fact]
    public void A_disposed_manager_leaves_nothing_in_the_scene_whatever_is_freed_or_spawned_later()
    {
        var roots = Scene.Roots.Count;
        var (stored, flying) = (_pools.Get(_template), _pools.Get(_template));
        _pools.Free(_template, stored);

        _pools.Dispose();
        _engine.RunFrames();
        // This one was in use during the disposal, so freeing it now must destroy it, not store
        // it.
        _pools.Free(_template, flying);
        var spark = _engine.Template("name: Spark");
        _pools.Free(spark, _pools.Get(spark));
        _engine.RunFrames();

        Assert.Equal(roots, Scene.Roots.Count);
    }

    [Fact]
    public void Freeing_to_a_pool_that_never_existed_throws_and_leaves_the_instance()
    {
        var stray = _template.Instantiate();

        // Assert.Throws accepts the exact type alone, so a class derived from Exception would fail
        // here.
        var error = Assert.Throws<Exception>(() => _pools.Free(_template, stray));

        Assert.Equal("Pooled scene object free process has failed: " + stray.Name, error.Message);
        Assert.True(stray.IsActive);
    }
}
