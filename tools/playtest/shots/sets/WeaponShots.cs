/*
 * Takes its pictures from real battles, a new one for every gun and every ability. Enter prepares
 * the battle with sturdy enemies whose brains are off. The gun pictures then wait for a shot to
 * each side, while each ability has its own small play that brings about the moment to show. Await
 * holds most of these together: it runs the game until a condition is met, and then a little
 * longer.
 */
using static Velloran.Game.Hero.BonusAbilityType;

namespace Velloran.Playtest;

/// <summary>Each gun firing to both sides, and each ability that can be seen at work.</summary>
public sealed class WeaponShots : ShotSet
{
    private const int SturdyHealth = 4000;
    private const int FlightFrames = 8;

    public override void Shoot(Photographer photographer)
    {
        foreach (var weapon in Outfitting.WeaponIds)
        {
            ShootGun(photographer, weapon);
        }

        Ability("frost", [Freezer], game => Await(game, () => Enemies().Any(enemy => enemy.HasEffect(EffectType.Freeze)), 0.4f));
        Ability("blast", [ExplosiveProjectileBonus], game => Await<ExplosiveProjectileBomb>(game, 0.08f));
        Ability("shields", [SpinningShield], game => game.RunSeconds(0.6f));
        Ability("drone", [BonusAbilityType.PlayerCompanion], game => Await(game, () => DroneIsFiring(game), 0.08f));
        Ability("shock-wave", [JetpackPowerWave], game => Fly(game, 0, 0.16f));
        Ability("missiles", [JetpackArtillery], game => Fly(game, 0, 0.95f));
        Ability("napalm", [JetpackFire], game => Fly(game, -0.9f, 1.35f, y: 0.4f));
        Ability("shrapnel", [BulletDistributor], game =>
        {
            // Enter left the enemies with 4000 health, so they are brought down to 1 here for the
            // next hit to kill, and the picture follows 0.15 seconds after the first death.
            Enemies().ForEach(enemy => enemy.HealthModel!.CurrentHealth = 1);
            Await(game, () => Enemies().Any(enemy => enemy.HealthModel!.IsDead), 0.15f);
        });
        Ability("everything", Outfitting.Abilities, game => Fly(game, 0.6f, 1.3f));

        void Ability(string name, IEnumerable<BonusAbilityType> types, Action<GameSession> play)
        {
            using var game = Enter(Outfitting.WeaponIds[0]);
            // Abilities are taken inside the running battle, which Enter has already started, and
            // before the play begins.
            types.ToList().ForEach(game.Battle!.TakeAllLevels);
            play(game);
            photographer.Take($"abilities/{name}");
        }
    }

    private static void ShootGun(Photographer photographer, string weapon)
    {
        using var game = Enter(weapon);
        var shots = 0;
        // One subscription serves both sides, because the counter is shared with Take, which
        // resets it.
        game.Hero!.GetInChildren<Weapon>()!.EventWeaponUsed += () => shots++;

        Take("right");
        game.HoldStick(-1, 0, seconds: 0.3f);
        Take("left");

        void Take(string side)
        {
            // Without the reset, a shot fired before the hero turned would end the wait at once.
            shots = 0;
            Await(game, () => shots > 0, 0);
            for (var frame = 0; frame < FlightFrames; frame++)
            {
                // The first exposure comes before any further frame runs, so it catches the moment
                // at which the shot was noticed; seven more follow, one frame apart.
                photographer.Expose();
                game.RunFrames();
            }

            photographer.Take($"weapons/{weapon}-{side}");
        }
    }

    private static GameSession Enter(string weapon)
    {
        var game = GameSession.InLobby(options: new SessionOptions { BeforeLaunch = Arena.Define });
        game.Meta.Equip(weapon);
        game.StartBattle();
        foreach (var enemy in Enemies())
        {
            // Enemies that keep their distance leave room to see the shots.
            enemy.SceneObject.Require<Brain>().Enabled = false;
            // Assignment runs from right to left, so the maximum is raised before the current
            // health is set to the same value.
            enemy.HealthModel!.CurrentHealth = enemy.HealthModel.MaximumHealth = SturdyHealth;
        }

        game.RunSeconds(3);
        return game;
    }

    private static List<IEnemy> Enemies() => Scene.FindAll<IEnemy>();

    /// <summary>
    /// A single line view does not count as firing; it takes at least two. The companion must
    /// already be in the scene.
    /// </summary>
    private static bool DroneIsFiring(GameSession game) => game.Find<Companion>()!.GetAllInChildren<LineView>().Length > 1;

    private static void Fly(GameSession game, float x, float seconds, float y = 0.6f)
    {
        // Nothing here lets go of the stick, so the hero is still being steered when the caller
        // takes the picture.
        game.HoldStick(new Vector2(x, y));
        game.RunSeconds(seconds);
    }

    private static void Await<T>(GameSession game, float thenSeconds)
        where T : Behaviour => Await(game, () => game.Find<T>() is not null, thenSeconds);

    private static void Await(GameSession game, Func<bool> moment, float thenSeconds)
    {
        // Failing here stops the shoot with a description of the game, instead of leaving a
        // picture that lacks its subject.
        if (!game.RunUntil(moment))
        {
            throw new PlaytestException($"The moment to be pictured never came. {game.Describe()}");
        }

        game.RunSeconds(thenSeconds);
    }
}
