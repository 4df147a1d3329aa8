/*
 * Checks Character components outside the levels, where the templates themselves are judged and
 * not their placed copies. Check hands each figure to Problems and puts its path before whatever
 * comes back. Problems first makes sure of the controller and the box, since its later tests read
 * the controller.
 */
namespace Velloran.Playtest;

/// <summary>Every figure needs a controller and a box on its own object, and settings that suit who steers it.</summary>
public sealed class FiguresAreWhole : LintRule
{
    public override IEnumerable<string> Check(LoadedContent content) =>
        from found in content.Components<Character>()
        where !found.Path.StartsWith("Levels/", StringComparison.Ordinal)
        from problem in Problems(found.Component)
        select $"{found.Path}: {problem}";

    private static IEnumerable<string> Problems(Character figure)
    {
        if (figure.Get<DravikController>() is not { } controller || figure.Get<BoxShape>() is not { Offset.X: 0 })
        {
            yield return "a figure needs a DravikController and a BoxShape without an x offset on its own object";
            // Without a controller there are no parameters to test, so the figure's other problems
            // show only once this one is mended.
            yield break;
        }

        var motion = controller.DefaultParameters;
        // Only a negative Gravity counts as weight; a figure with 0 may leave both the mask and
        // the acceleration unset.
        if (motion.Gravity < 0 && (motion.SpeedAccelerationOnGround <= 0 || controller.PlatformMask.Bits == 0))
        {
            yield return "a figure with weight needs a PlatformMask to stand on and an acceleration to walk with";
        }

        if (figure is not Player && figure.CharacterType != CharacterTypes.AI)
        {
            yield return "every figure but the hero must have the type AI";
        }

        if (figure is IEnemy && figure.CharacterConfiguration.BaseConfiguration.EnableTempInvulnerable)
        {
            yield return "an enemy must not turn invulnerable, or burning would shield it";
        }
    }
}
