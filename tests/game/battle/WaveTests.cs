/*
 * Checks the timing of waves in a staged wave room, and what a Wave counts as its enemies having
 * appeared. The timing tests kill a set number of enemies, run the clock and read WaveLevelModel,
 * the HUD text and the portal. The summon test builds a Wave by hand and feeds it through
 * Summoner, a spawner that reports whatever enemy it is given.
 */
namespace Velloran.Game.Tests.Battle;

/// <summary>When waves come, and when a wave room counts as cleared.</summary>
public sealed class WaveTests
{
    [Fact]
    public void A_wave_comes_when_its_countdown_ends_or_the_field_is_clear()
    {
        using var game = new StagedWorld("Wave").Play();
        var waves = (WaveLevelModel)game.Battle!.LevelModel!;
        Assert.Contains("Wave: 0/3", game.TextsOf());

        // One enemy is left alive, so neither the empty field nor the 10-second countdown can
        // bring the next wave within 3 seconds.
        game.KillEnemies(atMost: 1);
        game.RunSeconds(3);
        Assert.Equal(0, waves.WaveIndex);

        game.KillEnemies();
        // The last kill brings the wave early and starts the countdown from 10 again. The index
        // counts from zero, so the HUD shows 2 for index 1.
        Assert.Equal((1, 10), (waves.WaveIndex, waves.Timer));
        Assert.Contains("Wave: 2/3", game.TextsOf());

        game.RunSeconds(8.5f);
        Assert.Equal(1, waves.WaveIndex);
        game.RunSeconds(3.5f);
        // After 12 seconds the countdown has run out: two survivors and two newcomers make four.
        Assert.Equal((2, 4), (waves.WaveIndex, game.LivingEnemies.Length));
        Assert.DoesNotContain(game.TextsOf(), text => text.StartsWith("Wave"));

        game.KillEnemies(atMost: 3);
        Assert.False(game.RunUntil(() => game.Level.IsPortalOpen, seconds: 2));
        game.KillEnemies();
        game.Await(() => game.Level.IsPortalOpen, seconds: 0.6f);
    }

    [Fact]
    public void Without_a_delay_between_waves_each_follows_once_the_last_has_appeared()
    {
        using var game = new StagedWorld("Wave") { DelayBetweenWaves = 0 }.Play();

        // Nothing is killed, so all three waves of two have to be alive together.
        game.Await(() => game.LivingEnemies.Length == 6, seconds: 6);
    }

    [Theory]
    [InlineData("Wave")]
    [InlineData("Boss")]
    public void An_enemy_does_not_come_in_playing_its_death(string room)
    {
        var world = new StagedWorld(room);
        // Play would wait until the room is playable; this reaches the enemy as soon as it exists.
        using var game = GameSession.InBattle(world.Profile, world.Options);

        game.Await(() => game.LivingEnemies.Length > 0);
        game.RunFrames();

        Assert.NotEqual("Die", game.LivingEnemies[0].SceneObject.GetInChildren<Animator>()!.CurrentState);
    }

    [Fact]
    public void A_summon_does_not_count_as_a_spawn_point_having_shown()
    {
        using var game = new StagedWorld("Placed").Play();
        var point = Assets.Load<SpawnPoint>("Rooms/Props/SpawnPoint")!.Instantiate();
        point.MobTemplate = Assets.Load<SceneObject>("Enemies/Patroller")!;
        point.Initialize();
        var (wave, summoner, appeared) = (new Wave { SpawnPoints = [point] }, new Summoner(), 0);
        wave.EventAllEnemiesSpawned += () => appeared++;
        wave.AddRuntimeSpawner(summoner);
        wave.Spawn();

        summoner.Summon(game.LivingEnemies[0]);

        // The wave has moved on past its point, but the summoned enemy must not stand in for the
        // one that the point has yet to show.
        Assert.Equal((0, 1), (appeared, wave.SpawnIndex));
    }

    private sealed class Summoner : IEnemySpawner
    {
        public event Action<IEnemy>? EventEnemySpawned;

        public void Summon(IEnemy enemy) => EventEnemySpawned?.Invoke(enemy);
    }
}
