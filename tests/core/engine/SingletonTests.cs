/*
 * Checks the life of singletons that are plain objects, that are built from scene templates, or
 * that are created and disposed by hand. The tests define a template where one is needed, get the
 * instance, step frames and read what the small classes below have counted. Reading Instance makes
 * the lazy kinds on demand but throws for the manual kinds before their creation, so TryInstance
 * or Inited is used to ask whether one exists.
 */
namespace Velloran.Core.Tests.Engine;

public sealed class SingletonTests : CoreTest
{
    [Fact]
    public void A_scene_singleton_comes_from_its_own_path_ticks_and_is_made_again_once_destroyed()
    {
        Assets.Define("Elsewhere/Relocated.yaml", "components: { RelocatedSingleton: {} }");

        var first = RelocatedSingleton.Instance;
        Engine.RunFrames(3);
        Assert.Same(first, RelocatedSingleton.Instance);
        Assert.Equal("Singletons_KeptOnLoad", first.Transform.Parent!.SceneObject.Name);
        Assert.Equal(3, first.Ticks);

        // The frame after this brings no fourth tick. TryInstance stays null until the next read
        // of Instance builds another object.
        first.SceneObject.DestroyNow();
        Engine.RunFrames();
        Assert.Null(RelocatedSingleton.TryInstance);
        Assert.Equal(3, first.Ticks);
        Assert.Empty(InitUtils.NotDeinitedObjects);
        Assert.NotSame(first, RelocatedSingleton.Instance);
    }

    /// <summary>
    /// The rows are three ways to fail: a template under another name, a file of the wrong kind
    /// under the right name, and a template without the component. None of them may leave an
    /// instance behind.
    /// </summary>
    [Theory]
    [InlineData("Other.yaml", "{}", "is not found! You must specify the path")]
    [InlineData("PlainSingleton.txt", "words", "not a template!")]
    [InlineData("PlainSingleton.yaml", "name: Empty", "is not found in template")]
    public void A_scene_singleton_says_what_is_wrong_with_its_template(string file, string text, string complaint)
    {
        Assets.Define($"templates/scripts/{file}", text);

        Assert.Contains(complaint, Assert.Throws<Exception>(PlainSingleton.InitInstance).Message);
        Assert.Null(PlainSingleton.TryInstance);
    }

    [Fact]
    public void A_copy_placed_by_hand_complains_and_is_not_installed()
    {
        // The component sits on an object that the singleton did not build itself. The complaint
        // arrives as a logged problem, not as an exception from Add.
        new SceneObject("Stray").Add<PlainSingleton>();

        Engine.RunFrames();

        Assert.StartsWith("You must remove the object 'Stray'", Assert.Single(Engine.TakeProblems()));
        Assert.Null(PlainSingleton.TryInstance);
    }

    [Fact]
    public void A_manual_singleton_loads_through_the_installed_provider_and_ticks_only_between_init_and_dispose()
    {
        Assets.Define("templates/scripts/ManualSingleton.yaml", "components: { ManualSingleton: {} }");
        // The template is loaded through the provider held here, so this has to come before
        // CreateInstanceAsync.
        SingletonManual<IAssetProvider>.Instance = ResourcesProvider.Instance;
        Assert.Throws<AssertionException>(() => ManualSingleton.Instance);

        var creation = ManualSingleton.CreateInstanceAsync(0.5f);
        Assert.True(Engine.RunUntil(() => creation.IsCompletedSuccessfully));
        var instance = ManualSingleton.Instance;
        Engine.RunFrames(2);
        // A second creation is refused through a faulted task, so the call itself does not throw.
        Assert.True(ManualSingleton.CreateInstanceAsync(0).IsFaulted);
        _ = ManualSingleton.DisposeInstanceAsync();
        Engine.RunFrames(2);

        // The two ticks are those of the two frames between init and disposal. The frames spent
        // waiting in InitAsync and those after the disposal add none.
        Assert.Equal(2, instance.Ticks);
        Assert.False(ManualSingleton.Inited || instance.IsAlive());
    }

    [Fact]
    public void A_plain_manual_singleton_ticks_only_after_its_init_has_ended_and_until_it_is_disposed()
    {
        Assert.Throws<AssertionException>(() => Beacon.Instance);

        var creation = Beacon.CreateInstanceAsync();
        // Two frames do not cover the half second that InitAsync waits, so the instance must not
        // be available yet.
        Engine.RunFrames(2);
        Assert.False(Beacon.Inited);
        Assert.True(Engine.RunUntil(() => creation.IsCompletedSuccessfully));
        var beacon = Beacon.Instance;
        Engine.RunFrames(2);
        Assert.True(Beacon.CreateInstanceAsync().IsFaulted);
        // DisposeAsync waits for the end of a frame, so the task needs frames to complete. Ticks
        // stays at 2 meanwhile, which shows that ticking stops when disposal begins and not when
        // it is done.
        var disposal = Beacon.DisposeInstanceAsync();
        Engine.RunFrames(2);

        Assert.Equal((2, true, false), (beacon.Ticks, disposal.IsCompletedSuccessfully, Beacon.Inited));
    }

    [Fact]
    public void A_plain_singleton_starts_afresh_after_a_failed_init_and_is_shared_by_all_threads()
    {
        Assert.Throws<InvalidOperationException>(FailsOnce.InitInstance);

        // The failed init must not have left an instance. The eight reads, which may run on
        // several threads, then share one further init, and this brings Inits to 2.
        var instances = Enumerable.Range(0, 8).AsParallel().Select(_ => FailsOnce.Instance).ToHashSet();

        Assert.Single(instances);
        Assert.Equal(2, FailsOnce.Inits);
    }

    [Fact]
    public void Ticking_survives_registrations_and_removals_in_the_middle_of_a_pass()
    {
        var order = "";
        Ticker a = new(() => order += "a"), c = new(() => order += "c"), d = new(() => order += "d");
        // Declared before it is built because its own callback names it. The callback runs only in
        // a later frame, when b has been assigned.
        Ticker b = null!;
        b = new Ticker(() =>
        {
            order += "b";
            TickableManager.Deregister(a);
            TickableManager.Deregister(b);
            TickableManager.Deregister(b);
            TickableManager.Register(d);
        });
        // Something that is not ITickable is ignored and does not even bring the manager into
        // being.
        TickableManager.Register(new object());
        Assert.Null(TickableManager.TryInstance);
        Array.ForEach([a, b, c], TickableManager.Register);

        Engine.RunFrames(2);

        // In the first pass b removes a and itself, yet c is not skipped, and the newly added d
        // still gets its turn: "abcd". The second pass has only c and d left. Removing b twice
        // does no harm.
        Assert.Equal("abcd" + "cd", order);
    }

    [Fact]
    public void A_tickable_singleton_ticks_from_its_first_use_until_null_is_written()
    {
        var first = Metronome.Instance;
        Engine.RunFrames(2);
        // Writing null ends the instance: it is de-initialised and gets no tick in the next frame.
        // The next read of Instance makes a new one.
        Metronome.Instance = null;
        Engine.RunFrames();

        Assert.Equal("init tick tick deinit ", first.History);
        Assert.NotSame(first, Metronome.Instance);
    }

    private sealed class Metronome : SingletonTickable<Metronome>, ITickable
    {
        public string History { get; private set; } = "";

        public void Tick() => History += "tick ";

        protected override void Init() => History += "init ";

        protected override void DeInit() => History += "deinit ";
    }

    private sealed class Beacon : SingletonManualAsync<Beacon>, ITickable
    {
        public int Ticks { get; private set; }

        public void Tick() => Ticks++;

        protected override async Task InitAsync() => await Wait.Seconds(0.5f);

        protected override async Task DisposeAsync() => await Wait.EndOfFrame;
    }

    /// <summary>
    /// Hands each tick to a delegate, which lets a test change the registrations from inside a
    /// pass.
    /// </summary>
    private sealed class Ticker(Action tick) : ITickable
    {
        public void Tick() => tick();
    }

    private sealed class FailsOnce : Singleton<FailsOnce>
    {
        /// <summary>
        /// Static, so that the count outlives the failed instance and the second init can tell that
        /// it is not the first. It is not reset, so the expected numbers hold for one run of the
        /// test in a process.
        /// </summary>
        public static int Inits { get; private set; }

        protected override void Init()
        {
            if (++Inits == 1)
            {
                throw new InvalidOperationException();
            }
        }
    }
}

/// <summary>
/// Sets no path, so its template is looked for under templates/scripts by the name of the class.
/// </summary>
public sealed class PlainSingleton : SingletonSceneObject<PlainSingleton>;

public sealed class RelocatedSingleton : SingletonSceneObject<RelocatedSingleton>, ITickable
{
    /// <summary>
    /// The path has no file ending here, while the test defines the template with .yaml.
    /// </summary>
    static RelocatedSingleton() => TemplatePath = "Elsewhere/Relocated";

    public int Ticks { get; private set; }

    public void Tick() => Ticks++;
}

/// <summary>
/// The second type argument is the type of the value that CreateInstanceAsync takes and passes on
/// to InitAsync, here the seconds to wait.
/// </summary>
public sealed class ManualSingleton : SingletonSceneObjectManual<ManualSingleton, float>, ITickable
{
    public int Ticks { get; private set; }

    public void Tick() => Ticks++;

    protected override async Task InitAsync(float seconds) => await Wait.Seconds(seconds);
}
