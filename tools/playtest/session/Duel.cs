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

    /// <param name="kind">A template below <c>Enemies/</c> that some room of the campaign has, such as "Cinder/Golem".</param>
    /// <param name="map">Another room for an ordinary kind, which starts at the digit 1.</param>
    /// <param name="seed">For the game's dice.</param>
    /// <param name="speakers">What plays the sounds; by default nothing does.</param>
    /// <param name="components">What an ordinary kind's room adds to its level, as in a level file.</param>
    public Duel(string kind, string map = SmallRoom, long seed = 1, ISpeakers? speakers = null, string components = "{}")
    {
        var chosen = Roster.Current.Kind(kind);
        var options = new SessionOptions { Seed = seed, Speakers = speakers, BeforeLaunch = () => Define(chosen, map, components) };
        Game = GameSession.InLobby(options: options);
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

    private static void Define(EnemyKind kind, string map, string components)
    {
        Assets.Define("Levels/Duel.yaml", kind.IsBoss ? $"extends: Levels/{kind.Room}" : $$"""
            extends: {{kind.World}}
            components: {{components}}
            room:
              legend: { E: { Enemy: {{kind.Template}} } }
              map: {{JsonSerializer.Serialize((kind.IsSpawner ? map : map.Replace('1', 'E')).ReplaceLineEndings("\n"))}}
              {{(kind.IsSpawner ? $"kind: Wave\n  waves: [{{ 1: E }}]" : "kind: Placed")}}
            """);
        Arena.RepeatRoom("Duel", kind.IsBoss ? LevelRule.Boss : kind.IsSpawner ? LevelRule.Wave : LevelRule.Default);
    }
}
