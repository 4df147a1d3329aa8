/*
 * Plays one launch of the game at random and reports back through a diary passed as JSON. Run
 * starts a session on the diary's data folder and clock, lets Play act, then collects problems and
 * counts the launch. Play first checks that what the previous launch left behind has survived,
 * then loops over mischief, GetSomewhere and PlayOnToAMoment until its time is up, and ends by
 * quitting or killing the game. What it records then is what the next launch is checked against,
 * so launches must run in order on the same diary.
 */
using System.Text.Json;

namespace Velloran.Playtest;

/// <summary>
/// The monkey's time with the game from one launch to the next quit. Mischief alternates with sensible play, which has to get
/// somewhere each time: that is how a stall shows.
/// </summary>
internal sealed class Stint(GameSession game, MonkeyDiary diary)
{
    private const float MostSeconds = 240;
    private const int Worlds = 4;

    /// <summary>The chance of more mischief in the lobby before a battle is started in earnest.</summary>
    private const float LobbyLingering = 0.9f;

    private static readonly string[] WaysOutOfPopups = ["Close", "Yes"];

    private readonly Random _random = new(diary.LaunchSeed);
    /// <summary>
    /// The bot stands still on launches 1, 4, 7 and so on.
    /// </summary>
    private readonly Bot _bot = new(game, diary.LaunchSeed) { StandsStill = diary.Launches % 3 == 1 };
    private readonly Shopper _shopper = new(game);

    private ScreenBehaviour? Ending => game.Screens.FirstOrDefault(screen => screen is ReviveScreen or GameOverScreen);

    /// <summary>Takes and gives a <see cref="MonkeyDiary"/> as JSON, which can cross between load contexts.</summary>
    public static string Run(string json)
    {
        var diary = JsonSerializer.Deserialize<MonkeyDiary>(json)!;
        // Only launch 0 may write a profile; later ones must find their progress in the data
        // folder, or there would be nothing to check.
        using var game = new GameSession(new SessionOptions
        {
            Seed = diary.LaunchSeed,
            DataFolder = diary.DataFolder,
            StartTime = diary.Clock,
            Profile = diary.Launches == 0 ? FirstProfile(diary.Seed) : null,
        });

        try
        {
            new Stint(game, diary).Play();
        }
        catch (PlaytestException stall)
        {
            // A stall becomes an entry instead of ending the run, so the diary still reaches the
            // caller.
            diary.Stalls.Add($"Launch {diary.Launches}: {stall.Message}");
        }

        game.Quit();
        // Taken after quitting, to include what the game logs on its way out, and before the
        // session is disposed, which would throw over problems left untaken.
        diary.Exceptions.AddRange(game.TakeProblems().Select(problem => $"Launch {diary.Launches}: {problem}"));
        diary.Clock = game.Clock.GetUtcNow().UtcDateTime;
        diary.Launches++;
        return JsonSerializer.Serialize(diary);
    }

    /// <summary>
    /// By turns a first launch and each world; in every other round the hero is too weak for his world, and dies more.
    /// </summary>
    private static Profile? FirstProfile(int seed)
    {
        // With 4 worlds the divisor is 5. Seed 7 gives round 1 and world 2: an odd round, so the
        // veteran is that of world (2 + 1) / 2 = 1, though one world is passed. Seed 5 gives world
        // 0, a first launch without a profile.
        var (round, world) = Math.DivRem(Math.Abs(seed), Worlds + 1);
        return world == 0 ? null : Veterans.Of(round % 2 == 0 ? world : (world + 1) / 2) with
        {
            WorldsPassed = world - 1,
            Coins = 500 * world,
            Gems = 40 * world,
        };
    }

    /// <summary>
    /// Progress as text, compared for equality across launches, so it may hold only values that a
    /// clean quit and a new launch leave unchanged.
    /// </summary>
    private static string Describe(PlayerMetaService meta, BattleService battles) => GameJson.Write(new object?[]
    {
        meta.CurrencyService.Model.Soft,
        meta.CurrencyService.Model.Hard,
        meta.PlayerMetaExperienceService.Info.Current,
        meta.TutorialMetaService.IsTutorialPassed,
        meta.TierMetaService.Models.Select(world => world.LevelPassed),
        meta.SpecsService.Model.GetModels().Select(stat => stat.Current.SpecLevel),
        meta.WeaponMetaService.WeaponModels.Select(gun => $"{gun.Id} {gun.Level}"),
        meta.MetaModel.CurrentWeaponId,
        battles.LevelState,
    });

    private void Play()
    {
        var (meta, battles) = (game.Meta, game.App.BattleService!);
        // Progress is null on the first launch and after a kill, which skips this exact
        // comparison; the check of Kept below still applies after a kill.
        if (diary.Progress is { } written && Describe(meta, battles) is var loaded && loaded != written)
        {
            diary.Exceptions.Add($"Launch {diary.Launches}: the game quit with {written} and came back with {loaded}.");
        }

        if (diary.Kept?.MissingFrom(Keepsake.Of(game, battle: null), KeepsakeWatch.Constants(game)) is [_, ..] missing)
        {
            var ending = diary.WasKilled ? "was killed" : "quit";
            diary.ProgressLost.Add($"Launch {diary.Launches}: the game {ending} and came back without {string.Join("; ", missing)}.");
        }

        using var watch = new KeepsakeWatch(game);

        var mischief = new Mischief(game, _random);
        // Time.Real is compared with this limit and later subtracted whole from SecondsLeft, so it
        // has to count from this launch.
        var end = Math.Min(diary.SecondsLeft, _random.NextSingle() * MostSeconds);
        try
        {
            while (Time.Real < end && !game.HasQuit)
            {
                mischief.Make();
                GetSomewhere();
                PlayOnToAMoment();
            }

            // Half of the launches end straight after mischief, with no sensible play in between
            // to settle things.
            if (_random.Next(2) == 0)
            {
                mischief.Make();
            }
        }
        finally
        {
            // In the finally block, so that a launch cut short by a stall still uses up its time
            // and leaves a state to check.
            diary.SecondsLeft -= Time.Real;
            diary.LevelsEntered += _bot.RoomsEntered;
            diary.Kept = watch.Last;
            diary.WasKilled = diary.EndsAbruptly;
            if (diary.WasKilled)
            {
                game.Kill();
                diary.AbruptEnds++;
                diary.Progress = null;
            }
            else
            {
                game.Quit();
                // Read after quitting, so that changes made by the quit itself are included.
                diary.Progress = Describe(meta, battles);
                diary.Kept = Keepsake.Of(game, battle: null);
            }
        }
    }

    private void GetSomewhere()
    {
        if (game.Battle is not null)
        {
            // An ending screen that is already up must not count as progress, so only a new
            // achievement or a different ending stops the bot.
            var before = (_bot.Achievements, Ending);
            _bot.PlayBattle(until: () => _bot.Achievements > before.Achievements || (Ending is { } ending && ending != before.Ending));
        }
        else if (_random.NextSingle() > LobbyLingering)
        {
            LeaveLobby();
        }
    }

    private void LeaveLobby()
    {
        game.RunSeconds(1);
        foreach (var name in WaysOutOfPopups)
        {
            if (game.FindButton(name) is { } button)
            {
                game.Click(button);
                game.RunSeconds(1);
            }
        }

        // One of the clicks above may have led into a battle, where there is no lobby to shop in.
        if (game.Battle is null)
        {
            _shopper.Spend();
            _shopper.Play();
        }
    }

    /// <summary>Most faults sit where something changes, so the next mischief is often timed for a screen or a portal.</summary>
    private void PlayOnToAMoment()
    {
        if (game.Battle is not { } battle || Ending is not null)
        {
            return;
        }

        var end = Time.Real + _random.Next(30);
        var screens = game.Screens.Count();
        battle.EventProtalTriggerd += Soon;
        _bot.PlayBattle(until: () => Time.Real >= end || game.Screens.Count() != screens);
        battle.EventProtalTriggerd -= Soon;

        // Moves the deadline that the running condition reads. With 20 seconds left, a portal
        // event cuts that to less than 2, so play stops close to the change.
        void Soon() => end = Time.Real + _random.NextSingle() * 2;
    }
}
