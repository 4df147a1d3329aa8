/*
 * Checks that HUD widgets turn see-through while an enemy or the open portal is behind them. Each
 * test pins a thing under a widget with Hold, which moves it again on every frame, and then reads
 * the widget's strength through AlphaOf. Alphas have to be read at the right moment, since they
 * change again once time runs on without the pin.
 */
namespace Velloran.Game.Tests.Battle;

/// <summary>The HUD gives way to what the player has to see behind it.</summary>
public sealed class HudVeilTests
{
    [Fact]
    public void A_widget_fades_while_an_enemy_is_behind_it_and_comes_back_when_it_leaves()
    {
        using var game = new StagedWorld("Placed").Play();
        var pause = game.Find<CoreScreen>()!.Transform.Find("Pause")!.SceneObject;
        var coins = game.Find<CoreScreen>()!.Transform.Find("Coins")!.SceneObject;
        var enemy = (Behaviour)game.LivingEnemies[0];

        Hold(game, enemy, under: pause, seconds: 0.5f);
        // Both are read before time runs on unpinned; the coins, with nothing behind them, show
        // that the fade is not for the whole HUD.
        var (paused, others) = (AlphaOf(pause), AlphaOf(coins));
        game.RunSeconds(0.5f);

        Assert.InRange(paused, 0, 1 / 3f);
        Assert.Equal(1, others);
        Assert.Equal(1, AlphaOf(pause));
    }

    [Fact]
    public void The_portal_clears_a_widget_only_once_it_is_open()
    {
        using var game = new StagedWorld("Placed").Play();
        var coins = game.Find<CoreScreen>()!.Transform.Find("Coins")!.SceneObject;
        var portal = game.WaitFor<LevelExitController>();

        Hold(game, portal, under: coins, seconds: 0.5f);
        var whileClosed = AlphaOf(coins);
        game.KillEnemies();
        game.Await(() => portal.IsOpen);
        // Time passed during the kills and the wait, so the portal is pinned afresh before the
        // second reading.
        Hold(game, portal, under: coins, seconds: 0.5f);

        Assert.Equal(1, whileClosed);
        Assert.InRange(AlphaOf(coins), 0, 1 / 3f);
    }

    [Fact]
    public void The_stick_fades_only_while_it_rests()
    {
        using var game = new StagedWorld("Placed").Play();
        var stick = game.Find<CoreScreen>()!.GetInChildren<JoystickController>()!;
        var ring = stick.JoystickRect.SceneObject;
        var enemy = (Behaviour)game.LivingEnemies[0];

        Hold(game, enemy, under: ring, seconds: 0.5f);
        var resting = AlphaOf(ring);
        // A held stick with no push keeps the hero from being steered while the ring counts as in
        // use.
        game.HoldStick(Vector2.Zero);
        Hold(game, enemy, under: ring, seconds: 0.5f);
        var held = AlphaOf(ring);
        game.ReleaseStick();

        Assert.InRange(resting, 0, 0.4f / 3);
        Assert.InRange(held, 0.7f, 0.8f);
    }

    /// <summary>Keeps a thing where the camera shows it under the middle of a widget.</summary>
    private static void Hold(GameSession game, Behaviour thing, SceneObject under, float seconds)
    {
        for (var left = seconds; left > 0; left -= game.FrameLength)
        {
            // The place is worked out anew each frame, because the camera or the thing may have
            // moved since the last.
            var screen = under.Require<WidgetBox>().ScreenCenter;
            var place = Scene.View!.ScreenToWorld(screen) with { Z = thing.Transform.Position.Z };
            // Aims the collider's centre, not the origin, at the widget: with a centre 0.5 above
            // the origin, the origin goes 0.5 below the target. Without a collider the origin
            // itself is used.
            var offset = thing.Get<Collider>() is { } shape ? shape.Bounds.Center - thing.Transform.Position : Vector3.Zero;
            thing.Transform.Position = place - offset with { Z = 0 };
            game.RunFrames();
        }
    }

    /// <summary>The strength at which a widget is drawn: its groups' alphas, multiplied up to the screen.</summary>
    private static float AlphaOf(SceneObject widget)
    {
        var alpha = 1f;
        // Starts at the widget itself and climbs to the root; an object without a group counts as
        // 1, so groups of 0.5 and 0.5 give 0.25.
        for (var at = widget.Transform; at is not null; at = at.Parent)
        {
            alpha *= at.SceneObject.Get<WidgetGroup>()?.Alpha ?? 1;
        }

        return alpha;
    }
}
