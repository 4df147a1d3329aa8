namespace Velloran.Playtest;

/// <summary>What the player saw of a fight: sums over the bot's glances, and over the hits that the hero took.</summary>
public sealed class PictureTally
{
    /// <summary>Glances at the battle while the hero was in a fight.</summary>
    public int Glances { get; private set; }

    /// <summary>Summed over the glances: the share of the picture beyond the room's floor and ceiling.</summary>
    public double Beyond { get; private set; }

    /// <summary>Glances in which an enemy or the open portal was in the picture but under the top bar or the resting joystick.</summary>
    public int Hidden { get; private set; }

    /// <summary>For each glance counted in <see cref="Hidden"/>: what lay under which widget, such as "Needle under the stick".</summary>
    public Dictionary<string, int> HiddenThings { get; } = [];

    public int Hits { get; private set; }

    /// <summary>Hits whose attacker was outside the picture when it attacked.</summary>
    public int HitsFromOffscreen { get; private set; }

    /// <summary>For each hit counted in <see cref="HitsFromOffscreen"/>: what attacked, such as "Sniper with Needle".</summary>
    public Dictionary<string, int> OffscreenAttackers { get; } = [];

    public double ViewBeyondRoom => Glances == 0 ? 0 : Math.Round(Beyond / Glances, 3);

    public double HiddenByHud => Glances == 0 ? 0 : Math.Round((double)Hidden / Glances, 3);

    public double ShareOfHitsFromOffscreen => Hits == 0 ? 0 : Math.Round((double)HitsFromOffscreen / Hits, 3);

    public static PictureTally Sum(IEnumerable<PictureTally> tallies)
    {
        var sum = new PictureTally();
        foreach (var tally in tallies)
        {
            sum.Glances += tally.Glances;
            sum.Beyond += tally.Beyond;
            sum.Hidden += tally.Hidden;
            foreach (var (thing, count) in tally.HiddenThings)
            {
                sum.HiddenThings[thing] = sum.HiddenThings.GetValueOrDefault(thing) + count;
            }

            sum.Hits += tally.Hits;
            sum.HitsFromOffscreen += tally.HitsFromOffscreen;
            foreach (var (attacker, count) in tally.OffscreenAttackers)
            {
                sum.OffscreenAttackers[attacker] = sum.OffscreenAttackers.GetValueOrDefault(attacker) + count;
            }
        }

        return sum;
    }

    internal void AddGlance(float beyond, string? hidden)
    {
        Glances++;
        Beyond += beyond;
        if (hidden is not null)
        {
            Hidden++;
            HiddenThings[hidden] = HiddenThings.GetValueOrDefault(hidden) + 1;
        }
    }

    /// <summary>A hit on the hero, with what attacked from outside the picture, or null if it attacked from within.</summary>
    internal void AddHit(string? offscreenAttacker)
    {
        Hits++;
        if (offscreenAttacker is not null)
        {
            HitsFromOffscreen++;
            OffscreenAttackers[offscreenAttacker] = OffscreenAttackers.GetValueOrDefault(offscreenAttacker) + 1;
        }
    }

    public override string ToString() =>
        $"viewBeyondRoom {ViewBeyondRoom:0.00}, hiddenByHud {HiddenByHud:0.000}{Worst()}, "
        + $"hitsFromOffscreen {ShareOfHitsFromOffscreen:0.00} of {Hits}{Offscreen()}";

    private string Offscreen() => HitsFromOffscreen == 0 ? "" : $" ({string.Join(", ", OffscreenAttackers
        .OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Key} {pair.Value}"))})";

    private string Worst() => Hidden == 0 ? "" : $" ({string.Join(", ", HiddenThings.OrderByDescending(pair => pair.Value).Take(3)
        .Select(pair => $"{pair.Key} {(double)pair.Value / Glances:0.00}"))})";
}
