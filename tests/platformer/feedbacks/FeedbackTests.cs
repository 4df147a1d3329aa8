/*
 * Checks that feedbacks show an effect and then leave nothing of it behind. The engine gets the
 * assembly of BnFeedbacks as well, so that templates can name its components; a test spawns a
 * template, plays its feedbacks and runs frames until they are over.
 */
namespace Velloran.Platformer.Tests.Feedbacks;

// Hidden by a folder's namespace of these tests.
using Time = Velloran.Engine.Time;

public sealed class FeedbackTests : IDisposable
{
    private readonly TestEngine _engine =
        new(options => options with { Assemblies = [typeof(BnFeedbacks).Assembly, .. options.Assemblies] });

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flash_and_a_squash_are_undone_and_keep_a_turn_made_meanwhile(bool deactivated)
    {
        var figure = _engine.Spawn("""
            components:
              BnFeedbacks: { Feedbacks: [{ type: FlashFeedback }, { type: SquashFeedback }] }
            children:
              Head: { components: { SpriteView: {} } }
            """);
        var head = figure.GetInChildren<SpriteView>()!.Material;

        figure.Require<BnFeedbacks>().Play();
        _engine.RunFrames();
        Assert.True(head.GetFloat("_Flash") > 0.5f && figure.Transform.LocalScale.Y < 0.9f);

        // Mirrors the figure in mid-squash; the undoing must keep the -1 and not write back the
        // scale from before.
        figure.Transform.LocalScale *= new Vector3(-1, 1, 1);
        figure.SetActive(!deactivated);
        // With game time stopped the effects must still end, within 0.3 seconds.
        Time.Scale = 0;
        _engine.RunSeconds(0.3f);
        Assert.Equal((0f, new Vector3(-1, 1, 1)), (head.GetFloat("_Flash"), figure.Transform.LocalScale));
    }

    [Fact]
    public void A_cooldown_drops_repeats_until_the_player_is_reused_and_unpooled_effects_go_away()
    {
        Assets.Define("Effects/Spark.yaml", "components: { PooledEffect: { _lifetime: 0.2 } }");
        var player = _engine
            .Spawn("components: { BnFeedbacks: { Feedbacks: [{ type: EffectFeedback, Template: Effects/Spark, Cooldown: 1 }] } }")
            .Require<BnFeedbacks>();

        player.Play();
        // Dropped by the cooldown of 1. Switching the object off and on clears it, so the third
        // Play counts and two effects exist, with no frame run between.
        player.Play();
        player.SceneObject.SetActive(false);
        player.SceneObject.SetActive(true);
        player.Play();
        Assert.Equal(2, Scene.FindAll<PooledEffect>().Count);

        _engine.RunSeconds(0.3f);
        Assert.Empty(Scene.FindAll<PooledEffect>(includeInactive: true));
    }

    [Fact]
    public void Overlapping_shakes_leave_the_camera_where_it_was()
    {
        var camera = _engine.Spawn(
            "{ position: [0, 1.5], components: { Camera: {}, BnFeedbacks: { Feedbacks: [{ type: ShakeFeedback }] } } }");
        var home = camera.Transform.Position;

        camera.Require<BnFeedbacks>().Play();
        _engine.RunFrames(3);
        Assert.NotEqual(home, camera.Transform.Position);

        // Starts while the first shake has the camera displaced; taking that place for home would
        // leave it off.
        camera.Require<BnFeedbacks>().Play(home, intensity: 2);
        _engine.RunSeconds(0.5f);
        Assert.Equal(0, Vector3.Distance(home, camera.Transform.Position), 1e-5);
    }
}
