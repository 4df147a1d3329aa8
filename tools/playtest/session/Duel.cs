using System.Text.Json;

namespace Velloran.Playtest;

/// <summary>
/// A real battle with one enemy, against a hero who holds his fire and does not fall. A boss fights in its own arena, and any
/// other kind in a small room of its world.
/// </summary>
public sealed class Duel : IDisposable
{
    private const int SturdyHealth = 1_000_000;

    private const string SmallRoom = """
        ####################
        #                  #
        #                  #
        #                  #
        #                  #
        #        O         #
        #      ======      #
        #                  #
        #                  #
        #                  #
        #               ####
        #=====             #
        #                  #
        #                  #
        #                  #
        #                  #
        #                  #
        #   H        1     #
        ####################
        """;

    private static readonly (string World, string[] Mobs, string Boss)[] Worlds =
    [
        ("Mosslight", ["Patroller", "StaticShooter", "FlyingMob", "Flower"], "BossPlatformer"),
        ("Shiverglass", ["Sniper", "Gekkon", "Golem"], "SphereBoss"),
        ("Cinder", ["ExplosiveFlyingMob", "AoeBomber", "Bull"], "FlyingBoss"),
        ("Observatory", ["Teleportator", "Wizard", "Summoner"], "LaserBoss"),
    ];

    /// <param name="kind">One of <see cref="Kinds"/>, or a later world's variant of one, such as "Cinder/Golem".</param>
    /// <param name="map">Another room for an ordinary kind, which starts at the digit 1.</param>
    /// <param name="seed">For the game's dice.</param>
    public Duel(string kind, string map = SmallRoom, long seed = 1)
    {
        Game = GameSession.InLobby(options: new SessionOptions { Seed = seed, BeforeLaunch = () => Define(kind, map) });
        try
        {
            Game.StartBattle();
            Hero = Game.WaitFor(() => Game.Hero, "the hero");
            HoldFire(Hero);
            Hero.HealthModel!.CurrentHealth = Hero.HealthModel.MaximumHealth = SturdyHealth;
            Enemy = Game.WaitFor(() => Scene.FindAll<IEnemy>().Find(enemy => enemy.HealthModel is not null), kind);
            Game.WaitFor(() => Game.FindButton("Pause"), "the fight");
        }
        catch
        {
            // Or every later session would fail for finding an engine still running.
            Game.Quit();
            throw;
        }
    }

    /// <summary>Every kind of enemy, by the name of its template.</summary>
    public static IEnumerable<string> Kinds => Worlds.SelectMany(world => world.Mobs.Append(world.Boss));

    public GameSession Game { get; }

    public Player Hero { get; }

    public IEnemy Enemy { get; }

    public Brain Brain => Enemy.SceneObject.Require<Brain>();

    public string? State => Brain.CurrentState?.Name;

    /// <summary>The health that the hero has lost.</summary>
    public int Harm => SturdyHealth - Hero.HealthModel!.CurrentHealth;

    public static void HoldFire(Player hero)
    {
        var gun = hero.RequireAbility<QuiverlyCharacterHandleWeapon>();
        gun.ShootStop();
        gun.PermitAbility(false);
    }

    /// <summary>Hurts the enemy until it has this share of its health left.</summary>
    public void WoundTo(float share)
    {
        var health = Enemy.HealthModel!;
        Enemy.Damage(new DamageInfo(health.CurrentHealth - (int)(health.MaximumHealth * share), false, DamageType.Hit));
    }

    public void OpenFire() => Hero.RequireAbility<QuiverlyCharacterHandleWeapon>().PermitAbility(true);

    public void Dispose() => Game.Dispose();

    private static void Define(string kind, string map)
    {
        var (world, _, boss) = Worlds.Single(world =>
            world.Boss == kind || world.Mobs.Contains(kind) || kind.StartsWith($"{world.World}/", StringComparison.Ordinal));
        var isWave = Assets.Load<SceneObject>($"Enemies/{kind}")!.Get<IEnemySpawner>() is not null;
        Assets.Define("Levels/Duel.yaml", kind == boss ? $"extends: Levels/{world}10A" : $$"""
            extends: Rooms/{{world}}
            room:
              legend: { E: { Enemy: Enemies/{{kind}} } }
              map: {{JsonSerializer.Serialize((isWave ? map : map.Replace('1', 'E')).ReplaceLineEndings("\n"))}}
              {{(isWave ? $"kind: Wave\n  waves: [{{ 1: E }}]" : "kind: Placed")}}
            """);
        Arena.RepeatRoom("Duel", kind == boss ? LevelRule.Boss : isWave ? LevelRule.Wave : LevelRule.Default);
    }
}
