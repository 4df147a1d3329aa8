/*
 * Plays a battle in a loop: Think looks at the scene, then the game runs for ThinkingInterval,
 * until the battle ends, the game quits or the caller's condition holds. Within a thought, a new
 * room gets a new Pilot and a log entry, the log is brought up to date, a stall is checked for,
 * and then either an open screen is answered or the Pilot's push goes to the stick. Log and the
 * progress clock outlive a call, so PlayBattle can be called again to carry on the same battle.
 */
namespace Velloran.Playtest;

/// <summary>
/// A careful player of battles. It looks at the scene, but acts only through the pointer, and throws a
/// <see cref="PlaytestException"/> when playing gets it no further.
/// </summary>
public sealed class Bot(GameSession game, int seed)
{
    /// <summary>
    /// Pilot adds this same amount to its timers at each thought, so it has to match the time that
    /// PlayBattle runs between thoughts.
    /// </summary>
    public const float ThinkingInterval = 0.1f;

    private const float StallSeconds = 120;
    private const float BossStallSeconds = 360;
    private const float MostWhim = 2;
    private const float ReadingSeconds = 1.5f;

    /// <summary>
    /// Shared with each Pilot, so a draw added in either place shifts the later choices and
    /// steering of a seeded run.
    /// </summary>
    private readonly Random _random = new(seed);
    private Pilot? _pilot;
    private int _achievementsSeen;
    /// <summary>
    /// Kills from earlier logs, kept so that Achievements does not drop when a new battle starts
    /// with an empty log: after 40 kills it goes on from 40.
    /// </summary>
    private int _earlierKills;
    private double _progressTime;

    /// <summary>Moves only to find a line of fire, and then lets the gun do the rest.</summary>
    public bool StandsStill { get; init; }

    /// <summary>What has happened in the battle that is being played, or was played last.</summary>
    public BattleLog Log { get; private set; } = null!;

    public int RoomsEntered { get; private set; }

    /// <summary>Rises with every room entered and every kill.</summary>
    public int Achievements => RoomsEntered + _earlierKills + (Log?.Kills ?? 0);

    /// <summary>Plays the running battle until the lobby is back, or until a condition holds.</summary>
    public BattleLog PlayBattle(Func<bool>? until = null)
    {
        var battle = game.WaitFor(() => game.Battle, "a battle");
        if (Log?.Battle != battle)
        {
            _earlierKills += Log?.Kills ?? 0;
            Log = new BattleLog(battle);
            _progressTime = Time.Real;
        }

        while (game.Battle == battle && !game.HasQuit && until?.Invoke() != true)
        {
            Think();
            game.RunSeconds(ThinkingInterval);
        }

        game.ReleaseStick();
        return Log;
    }

    private void Think()
    {
        var scene = Scene.FindAll<Behaviour>();
        var room = scene.Find(behaviour => behaviour is LevelManager { MobManager: not null });
        if (room is LevelManager level && level != _pilot?.Level)
        {
            _pilot = new Pilot(level, _random);
            Log.Enter(level);
            RoomsEntered++;
        }

        Log.Watch(scene, _pilot?.Level, IsScreenShown(scene));
        // Comes before the screens are answered, so a screen that never closes ends in a stall
        // too.
        CheckProgress();
        // An open screen takes up the whole thought. The pilot outlives its room, so the level is
        // tested before steering.
        if (!AnswerScreens(scene) && _pilot is not null && _pilot.Level.IsAlive() && game.Hero is { } hero)
        {
            var push = _pilot.Think(hero, scene);
            // The pilot thinks even when its push is dropped, since its memory and timers advance
            // only there.
            game.HoldStick(StandsStill && _pilot.IsHitting ? Vector2.Zero : push);
        }
    }

    private static bool IsScreenShown(List<Behaviour> scene) => scene.Exists(IsScreen);

    private static bool IsScreen(Behaviour shown) =>
        shown is AbilitiesSelectScreen or ReviveScreen or GameOverScreen or PauseScreen or ExitScreen;

    private bool AnswerScreens(List<Behaviour> scene)
    {
        switch (scene.FindLast(IsScreen))
        {
            case AbilitiesSelectScreen screen:
                Choose(screen);
                return true;
            case ReviveScreen:
                var canPay = game.Meta.CurrencyService.Model.Hard >= Log.Battle.Balance.ConstantService.ReviveHard;
                Press(game.FindButton("Free") is not null ? "Free" : canPay ? "Paid" : "GiveUp");
                return true;
            case GameOverScreen:
                Press("Continue");
                return true;
            case PauseScreen:
                Press("Resume");
                return true;
            case ExitScreen:
                Press("No");
                return true;
            default:
                return false;
        }
    }

    private void Choose(AbilitiesSelectScreen screen)
    {
        var offers = screen.GetAllInChildren<AbilityControllerUi>()
            .Where(offer => offer.GetInChildren<Button>()!.IsReachable).ToList();
        if (offers.Count > 0)
        {
            game.ReleaseStick();
            game.RunSeconds(ReadingSeconds);
            var health = Log.Battle.PlayerModel.HealthModel;
            var isHurt = health.CurrentHealth < health.MaximumHealth / 2;
            // The whim adds from 0 to just under 2, so an offer worth 0.7 can beat one worth 1.3,
            // but one worth 0 cannot beat healing at 2.5 for a hurt hero.
            game.Click(offers.MaxBy(offer => AppealOf(offer.Model.Type, isHurt) + _random.NextSingle() * MostWhim)!);
        }
    }

    /// <summary>A player's leanings, which a whim may overturn.</summary>
    private static float AppealOf(BonusAbilityType ability, bool isHurt) => ability switch
    {
        BonusAbilityType.HealthBonus or BonusAbilityType.Bloodthirst => isHurt ? 2.5f : 0.7f,
        BonusAbilityType.AttackBonus or BonusAbilityType.SpeedDelayBonus => 1.3f,
        BonusAbilityType.JetpackFuelDurationIncrease => 0,
        _ => 0.7f,
    };

    /// <summary>
    /// A button that is not found is passed over; AnswerScreens still reports the screen as
    /// handled, and the next thought tries again.
    /// </summary>
    private void Press(string name)
    {
        if (game.FindButton(name) is { } button)
        {
            game.Click(button);
        }
    }

    private void CheckProgress()
    {
        // A new room or kill restarts the clock; otherwise the newest room decides which limit
        // applies.
        if (_achievementsSeen != Achievements)
        {
            (_achievementsSeen, _progressTime) = (Achievements, Time.Real);
        }
        else if (Time.Real - _progressTime > (Log.Rooms is [.., { IsBoss: true }] ? BossStallSeconds : StallSeconds))
        {
            var enemies = Scene.FindAll<IEnemy>()
                .Select(enemy => $"{enemy.SceneObject.Name} {enemy.HealthModel?.Info} at {enemy.SceneObject.Transform.Position.XY:0.0}");
            throw new PlaytestException(
                $"Stalled in {_pilot?.Level.LevelName} with the hero at {game.Hero?.Transform.Position.XY:0.0}, the portal "
                + $"{(_pilot?.Level.IsPortalOpen == true ? "open" : "shut")}; enemies: {string.Join(", ", enemies)}. "
                + game.Describe());
        }
    }
}
