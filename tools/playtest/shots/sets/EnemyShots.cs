namespace Velloran.Playtest;

/// <summary>Every kind of enemy as it announces an attack and as it makes it, and every boss as it dies.</summary>
public sealed class EnemyShots : ShotSet
{
    private const float Patience = 60;

    /// <summary>Trails show only what earlier frames have drawn.</summary>
    private const int TrailFrames = 10;

    /// <summary>In place of a state, for kinds that shoot whatever their brain does: the glint that announces it.</summary>
    private const string Spit = "Spit";

    /// <summary>The times are seconds after the brain enters the state.</summary>
    private static readonly (string Kind, string State, float Warning, float Attack)[] Moments =
    [
        ("Patroller", "Shoot", 0.55f, 1.05f),
        ("StaticShooter", "Shoot", 0.65f, 1.4f),
        ("FlyingMob", "Chase", 0.6f, 1.6f),
        ("Flower", "Shoot", 0.5f, 1.25f),
        ("BossPlatformer", Spit, 0.6f, 1.3f),
        ("Sniper", "Aim", 1.1f, 1.72f),
        ("Gekkon", Spit, 0.55f, 1.1f),
        ("Gekkon", "Leap", 0.5f, 1.05f),
        ("Golem", "Shoot", 0.7f, 1.25f),
        ("SphereBoss", "Grow", 0.6f, 4),
        ("ExplosiveFlyingMob", "Chase", 0.6f, 1.4f),
        ("AoeBomber", "Bomb", 0.6f, 1.15f),
        ("Bull", "Charge", 0.75f, 1.15f),
        ("FlyingBoss", "Shoot", 0.8f, 1.85f),
        ("FlyingBoss", "Burn", 1.8f, 2.6f),
        ("Teleportator", "Shoot", 0.5f, 1.15f),
        ("Teleportator", "Jump", 0.35f, 1.1f),
        ("Wizard", "Cast", 0.45f, 1.4f),
        ("Summoner", "Summon", 0.6f, 1.4f),
        ("LaserBoss", "Fly", 16.6f, 18),
        ("LaserBoss", "Aim", 1.2f, 2.2f),
    ];

    public override void Shoot(Photographer photographer)
    {
        foreach (var (kind, state, warning, attack) in Moments)
        {
            using var duel = new Duel(kind);
            var glint = duel.Enemy.SceneObject.Transform.Find("Model/Tell")!.SceneObject;
            duel.Game.RunUntil(() => !glint.IsActive);

            // A wound shows the health bar, and brings out a boss's later moves.
            duel.WoundTo(0.7f);
            if (!duel.Game.RunUntil(() => state == Spit ? glint.IsActive : duel.State == state, Patience))
            {
                throw new PlaytestException($"{kind} never came to {state}.");
            }

            Take($"{state}-1-warning", warning);
            Take($"{state}-2-attack", attack - warning);
            if (duel.Enemy is IBoss or ExplosiveFlyingMob && state is not ("Burn" or "Fly"))
            {
                duel.WoundTo(0);
                Take("death-1", 0.65f);
                Take("death-2", duel.Enemy is IBoss ? 0.85f : 0.2f);
            }

            void Take(string moment, float afterSeconds)
            {
                duel.Game.RunSeconds(afterSeconds - TrailFrames * duel.Game.FrameLength);
                for (var frame = 0; frame < TrailFrames; frame++)
                {
                    photographer.Expose();
                    duel.Game.RunFrames();
                }

                photographer.Take($"enemies/{kind}-{moment}");
            }
        }
    }
}
