/*
 * Spawns emitters from short YAML settings, runs the engine for a set time, then compares particle
 * counts, playing state or the drawn position with values worked out by hand.
 */
namespace Velloran.Engine.Tests.Drawing;

/// <summary>When particles are emitted, and where they go.</summary>
public sealed class ParticleEmitterTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// After 2.5 seconds with a duration of 1, a looping burst has fired at 0, 1 and 2 seconds: 3 *
    /// 5 = 15. A rate of 5 gives 12.5, so 12 whole particles. The lifetime of 9 keeps any from
    /// dying, and an emitter still in its delay counts as emitting.
    /// </summary>
    [Theory]
    [InlineData("Burst: 5", 5, false)]
    [InlineData("Burst: 5, Loop: true", 15, true)]
    [InlineData("Burst: 5, Delay: 3", 0, true)]
    [InlineData("Burst: 5, PlayOnActivate: false", 0, false)]
    [InlineData("Rate: 5, Loop: true", 12, true)]
    [InlineData("Rate: 5, Loop: true, EmissionEnabled: false", 0, true)]
    [InlineData("Rate: 900, Loop: true, MaxParticles: 7", 7, true)]
    public void Emission_follows_its_settings(string settings, int count, bool isEmitting)
    {
        var emitter = Spawn($"Duration: 1, Lifetime: 9, {settings}");

        _engine.RunSeconds(2.5f);

        Assert.Equal((count, isEmitting), (emitter.Count, emitter.IsEmitting));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_stopped_emitter_plays_until_its_last_particle_dies_in_its_own_time(bool realTime, bool outlastsThePause)
    {
        var emitter = Spawn($"Burst: 3, Loop: true, Lifetime: 0.5, RealTime: {(realTime ? "true" : "false")}");
        _engine.RunFrames(2);

        emitter.Stop();
        Assert.True(emitter.IsPlaying);
        // Game time stands still from here, so particles with 0.5 seconds to live die within the
        // next second only if they run on real time.
        Time.Scale = 0;
        _engine.RunSeconds(1);

        Assert.Equal(outlastsThePause, emitter.IsPlaying);
    }

    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(-1, false, -1)]
    [InlineData(-1, true, -1)]
    public void A_burst_starts_where_the_effect_was_put_after_spawning_and_z_scale_mirrors_it(int scaleZ, bool local, int side)
    {
        var emitter = Spawn($"Burst: 1, Lifetime: 9, Speed: 2, Direction: 0, Spread: 0, LocalSpace: {(local ? "true" : "false")}");
        // Moved after spawning but before the first frame, so the burst must not start from the
        // origin.
        emitter.Transform.Position = new Vector3(0, 3, 0);
        emitter.Transform.LocalScale = new Vector3(1, 1, scaleZ);
        var camera = new SceneObject("Camera").Add<Camera>();

        _engine.RunSeconds(1);

        // The box is measured from the screen's centre and ScreenToWorld from its corner, hence
        // the added half screen. One second at speed 2 puts the particle 2 units to the side.
        var position = camera.ScreenToWorld(DrawnQuad.All().Single().Box.Center + DrawList.ScreenSize / 2);
        Assert.True(Vector2.Distance(new Vector2(2 * side, 3), position.XY) < 0.1f, position.ToString());
    }

    private ParticleEmitter Spawn(string settings) =>
        _engine.Spawn($"components: {{ ParticleEmitter: {{ {settings} }} }}").Require<ParticleEmitter>();
}
