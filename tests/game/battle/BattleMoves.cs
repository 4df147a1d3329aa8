/*
 * Extends GameSession with the steps that battle tests share, from killing enemies to leaving
 * through the portal. The moves find their objects anew in the running scene and wait by running
 * frames, so calling one, or even reading Level, can advance the game. A wait that runs out fails
 * the test.
 */
namespace Velloran.Game.Tests.Battle;

/// <summary>The moves of a battle, as the tests of its course make them.</summary>
internal static class BattleMoves
{
    private static readonly DamageInfo Deadly = new(100_000, false, DamageType.Effect);

    extension(GameSession game)
    {
        public LevelManager Level => game.WaitFor<LevelManager>();

        public (int Coins, int Gems) Purse => (game.Meta.CurrencyService.Model.Soft, game.Meta.CurrencyService.Model.Hard);

        // A new array at each read, so that killing enemies does not disturb the loop over it;
        // those without a health model are left out.
        public IEnemy[] LivingEnemies => [.. Scene.FindAll<IEnemy>().Where(enemy => enemy.HealthModel is { IsDead: false })];

        // Sums levels, so an ability taken twice counts twice.
        public int AbilityLevels => game.Battle!.PlayerModel.BonusAbilitiesModel.GetModels().Sum(ability => ability.Level);

        public void Await(Func<bool> condition, float seconds = 10) => Assert.True(game.RunUntil(condition, seconds), game.Describe());

        /// <summary>Waits out the level's loading and its banner.</summary>
        public void WaitForPlay() => game.WaitFor(() => game.FindButton("Pause"), "the pause button");

        public void KillEnemies(int atMost = int.MaxValue)
        {
            // Waits for enemies first, as a wave may not have appeared yet; without this the loop
            // could find none and kill nothing.
            game.Await(() => game.LivingEnemies.Length > 0);
            foreach (var enemy in game.LivingEnemies.Take(atMost))
            {
                enemy.Damage(Deadly);
            }
        }

        public void KillHero() => game.Hero!.Damage(Deadly);

        public void WalkRightUntil(Func<bool> arrived)
        {
            // The condition steers as well: each check turns the stick towards the portal, so a
            // hero who has passed it walks back.
            game.Await(() =>
            {
                var portalX = game.WaitFor<LevelExitController>().Transform.Position.X;
                game.HoldStick(new Vector2(game.Hero!.Transform.Position.X < portalX ? 1 : -1, 0));
                return arrived();
            });
            game.ReleaseStick();
        }

        /// <summary>Returns in the frame in which the level is booked, before the next has loaded.</summary>
        public void LeaveByPortal()
        {
            var hasLeft = false;
            // Attached to the current level, so each call hears only the exit of the room it
            // starts in.
            game.Level.EventLevelExit += () => hasLeft = true;
            game.WalkRightUntil(() => hasLeft);
        }

        public void WinPlacedRoom()
        {
            game.KillEnemies();
            game.LeaveByPortal();
            game.WaitForPlay();
        }

        // Needs at least two cards on offer; a single one must be clicked as First.
        public void ChooseAbility() => game.Click("Second");

        public void EndRunFromPause()
        {
            game.Click("Pause");
            game.Click("Exit");
            game.Click("Yes");
        }
    }
}
