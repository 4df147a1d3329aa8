/*
 * Photographs the battle screens in three separate sessions: a first launch with its tutorial, a
 * run that ends in defeat and a run that is won. Each session is driven by clicks, staged blows
 * and direct calls to the battle, and the shared helper waits for a screen before it pictures it.
 * The steps within a session depend on each other, since each one starts from the screen that the
 * last one left open.
 */
namespace Velloran.Playtest;

/// <summary>The tutorial, the HUD and every pop-up of a battle. The fights are staged; the screens are reached by clicks.</summary>
public sealed class BattleScreenShots : ShotSet
{
    /// <summary>
    /// Applied again and again until the target counts as dead, because a blow may be evaded. The
    /// boss picture uses a copy with less damage.
    /// </summary>
    private static readonly DamageInfo Deadly = new(1_000_000, false, DamageType.Effect);

    public override void Shoot(Photographer photographer)
    {
        ShootTutorial(photographer);
        ShootLostRun(photographer);
        ShootWonRun(photographer);
    }

    /// <summary>
    /// A session without a profile is a first launch, which is what brings up the tutorial.
    /// </summary>
    private static void ShootTutorial(Photographer photographer)
    {
        using var game = new GameSession();
        Take<TutorialArrows>(photographer, game, "tutorial-move");
        game.HoldStick(0.2f, 0, seconds: 0.2f);
        // The first arrows have to go before the next are awaited. Otherwise the wait below would
        // find the old ones at once and picture them again.
        game.RunUntil(() => game.Find<TutorialArrows>() is null);
        game.WaitFor<TutorialArrows>(seconds: 20);
        Take<TutorialArrows>(photographer, game, "tutorial-fight", after: 0.4f);
        // The condition itself strikes the enemies each time it is checked, so those that evaded a
        // blow or appeared later are hit too, until the portal opens.
        game.RunUntil(() => KillEnemies(game), seconds: 20);
        Take<TutorialMessageBox>(photographer, game, "tutorial-portal", after: 1.5f);
    }

    private static void ShootLostRun(Photographer photographer)
    {
        using var game = GameSession.InBattle(new Profile { Gems = 100 });
        Take<LevelPresentationController>(photographer, game, "banner");
        game.Click("Pause");
        Take<PauseScreen>(photographer, game, "pause-empty");
        game.Click("Resume");

        // Enough to fill the pause screen, and for the reels to stop on something that is owned.
        foreach (var type in Enum.GetValues<BonusAbilityType>().Where(game.Battle!.AbilitiesRandomService.IsAvailable).Take(10).ToList())
        {
            // The list is complete before the first ability is added, so these additions cannot
            // change which ones are chosen.
            game.Battle.PlayerModel.AddBonusAbility(type);
        }

        game.Battle.OnAbiltiesScreenTrigger();
        Take<AbilitiesSelectScreen>(photographer, game, "choice-spinning", after: 0.7f);
        // The second picture comes a further second after the first, about 1.7 seconds after the
        // screen was found.
        Take<AbilitiesSelectScreen>(photographer, game, "choice", after: 1);
        game.Click("First");
        game.Click("Pause");
        game.Click("GroundOnly");
        Take<PauseScreen>(photographer, game, "pause");
        game.Click("Exit");
        Take<ExitScreen>(photographer, game, "exit");
        game.Click("No");
        game.Click("Resume");

        // Repeats the blow until the hero is dead, as a single one may be evaded.
        game.RunUntil(() => Kill(game.Hero!));
        Take<ReviveScreen>(photographer, game, "revive");
        game.Click("GiveUp");
        Take<GameOverScreen>(photographer, game, "game-over", after: 1.2f);
    }

    private static void ShootWonRun(Photographer photographer)
    {
        using var game = GameSession.InBattle();
        var battle = game.Battle!;
        var hasSeenWaves = false;
        // Each pass handles one level: it pictures the level if it has waves or a boss, then
        // completes it by a direct call, until the world is done.
        while (!battle.TierModel.IsTierComplete)
        {
            game.WaitFor(() => game.FindButton("Pause"), "the pause button");
            if (battle.LevelModel is WaveLevelModel waves && !hasSeenWaves)
            {
                // Stays false if the first wave does not come in time, so a later level with waves
                // gets another try.
                hasSeenWaves = game.RunUntil(() => waves.WaveIndex == 0);
                Take<CoreScreen>(photographer, game, "hud-waves");
            }
            else if (battle.LevelModel is DefaultLevelModel { Boss: { } boss })
            {
                // Takes a third of the boss's full health, such as 300 of 900, so that the bar is
                // pictured partly drained. The boss is killed only after the picture.
                boss.Damage(Deadly with { Damage = boss.HealthModel!.MaximumHealth / 3 });
                Take<CoreScreen>(photographer, game, "hud-boss", after: 3);
                Kill(boss);
            }

            battle.LevelComplete();
            game.RunSeconds(0.2f);
        }

        Take<GameOverScreen>(photographer, game, "world-finished", after: 1.2f);
    }

    /// <summary>
    /// The delay counts from the moment the screen is found, not from the click that opened it.
    /// </summary>
    private static void Take<T>(Photographer photographer, GameSession game, string name, float after = 0.6f)
        where T : class
    {
        game.WaitFor<T>();
        game.RunSeconds(after);
        photographer.Take($"battle/{name}");
    }

    /// <summary>True once the portal opens.</summary>
    private static bool KillEnemies(GameSession game)
    {
        // The list is made before the first blow, so a death that alters the scene cannot disturb
        // the loop.
        Scene.FindAll<IEnemy>().ToList().ForEach(enemy => Kill(enemy));
        return game.Find<LevelManager>()!.IsPortalOpen;
    }

    /// <summary>False if the blow was evaded.</summary>
    private static bool Kill(ICharacter figure)
    {
        if (!figure.HealthModel!.IsDead)
        {
            figure.Damage(Deadly);
        }

        return figure.HealthModel.IsDead;
    }
}
