/*
 * Chooses a push by trying each candidate for 2 and for 6 steps, followed by one of the first
 * seven pushes up to step 16. Imagine advances a HeroGuess and sums the danger and the travel time
 * left, which it reads from the ways that RouteMap.Solve has found. Only the first push of the
 * cheapest plan is returned, and it is remembered so that keeping it costs nothing next time.
 */
namespace Velloran.Playtest;

/// <summary>Picks the stick's next push by imagining the coming moment for a handful of two-step moves.</summary>
internal sealed class Thumb(RouteMap routes)
{
    private const int ImaginedSteps = 16;
    private const float HitCost = 2.5f;
    private const float CloseShaveCost = 0.5f;
    private const float DelayCost = 0.125f;
    private const float FuelSeconds = 0.15f;
    private const float ChangeOfMindCost = 0.01f;

    /// <summary>What lies further ahead is less certain, and there will be time to avoid it.</summary>
    private const float Fading = 0.9f;

    /// <summary>
    /// Must ascend and stay below ImaginedSteps, since Choose carries the same guess on from one
    /// turn to the next.
    /// </summary>
    private static readonly int[] FirstPushSteps = [2, 6];

    private static readonly Vector2[] Pushes =
    [
        Vector2.Zero, Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY,
        Maths.Direction(55), Maths.Direction(125), Maths.Direction(23), Maths.Direction(157),
        Maths.Direction(-35), Maths.Direction(-145), Maths.Direction(5), Maths.Direction(175),
    ];

    /// <summary>The first pushes also serve as second steps.</summary>
    private const int SecondPushes = 7;

    private Vector2 _held;

    public Vector2 Choose(HeroGuess hero, List<Threat> threats)
    {
        var (best, least) = (Vector2.Zero, float.PositiveInfinity);
        foreach (var push in Pushes)
        {
            var (guess, step, cost) = (hero, 0, push == _held ? 0 : ChangeOfMindCost);
            foreach (var turn in FirstPushSteps)
            {
                cost += Imagine(ref guess, push, step, turn, threats, least - cost);
                step = turn;
                for (var i = 0; i < SecondPushes && cost < least; i++)
                {
                    var rest = guess;
                    // Costs are never negative, so a plan that Imagine gives up on has already
                    // reached the least and cannot win.
                    var total = cost + Imagine(ref rest, Pushes[i], turn, ImaginedSteps, threats, least - cost);
                    (best, least) = total < least ? (push, total) : (best, least);
                }
            }
        }

        return _held = best;
    }

    private float Imagine(ref HeroGuess hero, Vector2 push, int from, int to, List<Threat> threats, float givesUpAt)
    {
        var cost = 0f;
        // A later leg resumes the fading where the earlier one ended: from step 6 the weight is
        // 0.9^6, about 0.53.
        var weight = MathF.Pow(Fading, from);
        for (var step = from + 1; step <= to && cost < givesUpAt; step++)
        {
            hero.Advance(push);
            cost += weight * Danger(hero, threats, Eyes.ReactionTime + step * HeroGuess.Step);
            cost += (routes.SecondsFrom(hero.Position, hero.Fuel) + (push.Y > 0 ? FuelSeconds : 0)) * DelayCost * weight;
            weight *= Fading;
        }

        return cost;
    }

    private static float Danger(in HeroGuess hero, List<Threat> threats, float seconds)
    {
        var danger = hero.TouchesSpike ? HitCost : 0;
        foreach (var threat in threats)
        {
            var isThere = seconds >= threat.Begins && seconds <= threat.Lasts;
            if (isThere && threat.GapTo(hero.Position, HeroGuess.Extents, seconds) is var gap && gap < threat.Berth)
            {
                // Deeper overlap costs more, so the least bad hit still wins. A near miss grows
                // with closeness: a gap of 0.1 in a berth of 0.4 costs 0.375.
                danger += gap < 0 ? HitCost - gap : CloseShaveCost * (1 - gap / threat.Berth);
            }
        }

        return danger;
    }
}
