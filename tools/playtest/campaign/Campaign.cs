/*
 * Plays a game from one seed and boils it down to the figures of a CampaignResult. Play alternates
 * between the bot, which fights a battle, and the shopper, which gets the next one started and
 * makes purchases, until the chosen worlds are passed, one of them has used up its battles or a
 * stall ends the run. The battle logs gathered on the way then feed the tallies, counts and hash.
 */
using System.Security.Cryptography;
using System.Text;

namespace Velloran.Playtest;

/// <summary>
/// The bot's way through the game from a first launch: the tutorial, then battles and upgrades until the worlds are cleared.
/// </summary>
public sealed record Campaign(int Seed)
{
    /// <summary>A world that takes more battles than this counts as not to be won.</summary>
    private const int MostBattlesInAWorld = 15;

    /// <summary>
    /// Worlds are taken from the first on. It has to be at least 1, since the maxima over the
    /// pictures throw on an empty list.
    /// </summary>
    public int Worlds { get; init; } = int.MaxValue;

    /// <inheritdoc cref="Shopper.Favourite"/>
    public string? Weapon { get; init; }

    public bool ListsRooms { get; init; }

    public CampaignResult Play(Action<string> report)
    {
        using var game = new GameSession(new SessionOptions { Seed = Seed });
        var worlds = game.Meta.TierMetaService.Models.Take(Worlds).ToList();
        var (bot, shopper) = (new Bot(game, Seed), new Shopper(game) { Favourite = Weapon });
        var (battles, purchases, stalls) = (new List<BattleLog>(), new List<int>(), 0);
        try
        {
            // Looks each time for the first world not yet passed. If that one has had 15 battles,
            // the campaign ends and later worlds are not tried.
            while (worlds.Find(world => !world.Passed) is { } world && BattlesIn(world) < MostBattlesInAWorld)
            {
                if (game.Battle is null)
                {
                    shopper.Play();
                }

                var battle = bot.PlayBattle();
                battles.Add(battle);
                report($"{battle} with {battle.Battle.PlayerMetaModel.CurrentWeaponId} {battle.Battle.PlayerMetaModel.Damage}");
                if (ListsRooms)
                {
                    battle.Rooms.ForEach(room => report($"    {room}; {room.Picture}"));
                }

                purchases.Add(shopper.Spend());
            }
        }
        catch (PlaytestException stall)
        {
            // The stall has already left the loop, so this reaches 1 at most. The figures are
            // still worked out from the battles logged before it.
            stalls++;
            report(stall.Message);
        }

        // One tally per world, in the order of the worlds, which the pairing below relies on.
        var pictures = worlds.Select(world => PictureTally.Sum(battles
            .Where(battle => battle.Battle.TierModel.Id == world.Id).SelectMany(battle => battle.Rooms).Select(room => room.Picture))).ToList();
        if (ListsRooms)
        {
            worlds.Zip(pictures).ToList().ForEach(world => report($"{world.First.Id}: {world.Second}"));
        }

        // Three at most are reported, but all of them count in the result.
        var problems = game.TakeProblems();
        problems.Take(3).ToList().ForEach(problem => report($"Seed {Seed}. {problem}"));
        // The hash cuts this story down to 8 bytes, or 16 hex digits, by which two runs can be
        // compared. A value that differs between equal runs would spoil that.
        var rooms = string.Join(' ', battles.SelectMany(battle => battle.Rooms));
        var story = $"{Time.Frame} {rooms} {Preferences.GetString(nameof(PlayerMetaState))}";
        return new CampaignResult
        {
            WorldsToClear = worlds.Count,
            WorldsCleared = worlds.Count(world => world.Passed),
            BattlesPerWorld = [.. worlds.Select(BattlesIn)],
            GameMinutes = Math.Round(Time.Real / 60, 1),
            EnemyKindsKilled = battles.SelectMany(battle => battle.KindsKilled).Distinct().Count(),
            AbilitiesTaken = battles.SelectMany(battle => battle.Abilities).Distinct().Count(),
            MinutesPerWin = [.. battles.Where(battle => battle.IsWon).Select(battle => Math.Round(battle.Minutes, 1))],
            ChoicesPerWin = [.. battles.Where(battle => battle.IsWon).Select(battle => battle.Abilities.Count)],
            UpgradesPerBattle = [.. purchases],
            EnergyWaitMinutes = Math.Round(shopper.WaitedForEnergy.TotalMinutes, 1),
            ViewBeyondRoom = pictures.Max(picture => picture.ViewBeyondRoom),
            HiddenByHud = pictures.Max(picture => picture.HiddenByHud),
            HitsFromOffscreen = pictures.Max(picture => picture.ShareOfHitsFromOffscreen),
            Exceptions = problems.Length,
            Stalls = stalls,
            Hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(story)), 0, 8),
        };

        // Counts won and lost battles alike, and goes through the list at each call, so the limit
        // of the loop takes in the battle just played.
        int BattlesIn(TierMetaModel world) => battles.Count(battle => battle.Battle.TierModel.Id == world.Id);
    }
}
