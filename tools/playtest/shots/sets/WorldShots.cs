/*
 * Runs one session per world and keeps it for the banner and all three fights, so the four worlds
 * give 4 x (1 + 3) = 16 pictures.
 */
namespace Velloran.Playtest;

/// <summary>Each world as its player sees it: the banner of its entry room, then the bot in its first fights.</summary>
public sealed class WorldShots : ShotSet
{
    private const int Worlds = 4;
    private const int Fights = 3;
    private const float SecondsIntoFight = 5;

    public override void Shoot(Photographer photographer)
    {
        for (var world = 1; world <= Worlds; world++)
        {
            using var game = GameSession.InBattle(Veterans.Of(world));
            game.WaitFor<LevelPresentationController>();
            game.RunSeconds(0.6f);
            photographer.Take($"worlds/{world}-banner");

            for (var fight = 1; fight <= Fights; fight++)
            {
                game.WaitFor(() => game.FindButton("Pause"), "the pause button");
                // The level at hand is completed before the bot takes over, so each round moves on
                // from where the last one stopped.
                game.Battle!.LevelComplete();
                var end = Time.Now + SecondsIntoFight;
                // Five seconds is a minimum: the bot plays on until the pause button is there as
                // well.
                new Bot(game, seed: 1).PlayBattle(until: () => Time.Now > end && game.FindButton("Pause") is not null);
                photographer.Take($"worlds/{world}-fight-{fight}");
            }
        }
    }
}
