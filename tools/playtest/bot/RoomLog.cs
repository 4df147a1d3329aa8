/*
 * Holds the figures of one room, which BattleLog fills in as the bot plays; BattleLog also uses
 * Summarize for the wounds of a whole battle.
 */
namespace Velloran.Playtest;

/// <summary>The bot's visit to one room.</summary>
public sealed class RoomLog(string name, bool isBoss)
{
    public string Name => name;

    public bool IsBoss => isBoss;

    public double Seconds { get; internal set; }

    public bool IsCleared { get; internal set; }

    /// <summary>
    /// One entry for each hit, so a cause may recur: Rat 5, Beam 7 and Rat 4 are summarized as "Rat
    /// 9, Beam 7".
    /// </summary>
    public List<(string Cause, int Damage)> Wounds { get; } = [];

    public PictureTally Picture { get; } = new();

    public int Damage => Wounds.Sum(wound => wound.Damage);

    /// <summary>The worst causes first, each with its total.</summary>
    public static string Summarize(IEnumerable<(string Cause, int Damage)> wounds) => string.Join(
        ", ",
        wounds.AggregateBy(wound => wound.Cause, 0, (sum, wound) => sum + wound.Damage)
            .OrderByDescending(total => total.Value).Take(3).Select(total => $"{total.Key} {total.Value}").DefaultIfEmpty("nothing"));

    public override string ToString() => $"{Name}: {Seconds:0} s, {Damage} damage{(IsCleared ? "" : ", LOST")} ({Summarize(Wounds)})";
}
