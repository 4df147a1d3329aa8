/*
 * Collects demands on the hero as pairs of a test result and a text, and reports the text of those
 * not met. Demands covers identity, life and jumping, FlightDemands the jetpack. Both build their
 * whole list before Check filters it, so one unmet demand does not hide the others.
 */
namespace Velloran.Playtest;

/// <summary>The hero's numbers have to agree with each other, or it cannot fly, drop through planks or survive a touch.</summary>
public sealed class HeroCanBeSteered : LintRule
{
    /// <summary>The jetpack refuses to start with this many seconds of fuel or fewer.</summary>
    private const float LeastFuel = 0.1f;

    /// <summary>
    /// Turns gravity, given per second, into the speed lost in one step: at -30 that is 1.
    /// </summary>
    private const float StepsPerSecond = 30;

    public override IEnumerable<string> Check(LoadedContent content) =>
        from found in content.Components<Player>()
        from demand in Demands(found.Component).Concat(FlightDemands(found.Component))
        where !demand.IsMet
        select $"{found.Path}: {demand.Text}";

    private static IEnumerable<(bool IsMet, string Text)> Demands(Player hero)
    {
        var config = hero.CharacterConfig;
        var life = config.BaseConfiguration;
        // Read by its name as text, so renaming the field breaks this line without a compiler
        // error.
        var dropZone = LoadedContent.Field<float>(hero.InputManager, "_downJumpActivationZone");
        return
        [
            (hero.CharacterType == CharacterTypes.Player && hero.SceneObject.Tag == "Player", "type and tag must be Player"),
            (hero.Get<PlayerDissolveController>() is not null, "the hero needs a PlayerDissolveController"),
            (hero.CharacterViewModel is not null, "the hero needs a CharacterViewModel"),
            (life is { DestroyOnDeath: false, DelayBeforeDestruction: 0 }, "the dead hero must stay, to be revived"),
            (life is { EnableTempInvulnerable: true, InvulnerableDuration: > 0 }, "a hit must make it invulnerable"),
            (hero.InputManager.Threshold.Y < dropZone, "Threshold y must be below _downJumpActivationZone"),
            (config.JumpConfig is { NumberOfJumps: > 0, JumpRestrictions: CharacterJump.JumpBehavior.CanJumpAnywhere },
                "dropping through planks needs a jump that is allowed anywhere"),
        ];
    }

    private static IEnumerable<(bool IsMet, string Text)> FlightDemands(Player hero)
    {
        var config = hero.CharacterConfig;
        var (jetpack, start) = (config.JetpackConfig, config.JetpackActivationThreshold);
        // A hero without a controller counts as weightless here, and the lift demand then asks
        // only for a push above 0.
        var gravity = hero.Get<DravikController>()?.DefaultParameters.Gravity ?? 0;
        // For the lift, a force of 10 and a start.Y of 0.2 push by 2, which beats the 1 that a
        // gravity of -30 takes per step. For the directions, a diagonal of length 1 has about
        // 0.707 on each axis, and a threshold shorter than 0.7 has neither part above that; its
        // negative x lets straight up, with x 0, pass too.
        return
        [
            (jetpack.JetpackFuelDuration > LeastFuel, $"the tank must hold more than {LeastFuel} s"),
            (jetpack.JetpackForce * start.Y > -gravity / StepsPerSecond, "the push that lights the jetpack must also lift the hero"),
            (config.JetpackDisableThreshold.Y <= start.Y, "the jetpack's disable threshold must not be above its activation"),
            (start.X < 0 && start.Length() < 0.7f, "straight up and both diagonals must light the jetpack"),
        ];
    }
}
