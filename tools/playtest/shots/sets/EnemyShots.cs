namespace Velloran.Playtest;

/// <summary>Every kind of enemy at the moments that its <see cref="Highlights"/> name: as it announces a move, as it makes it, and as it dies.</summary>
public sealed class EnemyShots : ShotSet
{
    private const float Patience = 60;

    /// <summary>Trails show only what earlier frames have drawn.</summary>
    private const int TrailFrames = 10;

    /// <summary>The name of a moment that starts at the glint, for kinds that shoot whatever their brain does.</summary>
    private const string Spit = "Spit";

    public override void Shoot(Photographer photographer)
    {
        var pictured = from kind in Roster.Current.Kinds from moment in kind.Highlights select (kind.Name, moment);
        foreach (var (kind, moment) in pictured)
        {
            using var duel = new Duel(kind);
            var glint = duel.Enemy.SceneObject.Transform.Find("Model/Tell")!.SceneObject;
            duel.Game.RunUntil(() => !glint.IsActive);

            // A wound shows the health bar, and brings out a boss's later moves.
            duel.WoundTo(0.7f);
            var state = moment.State.Length > 0 ? moment.State : Spit;
            if (!duel.Game.RunUntil(() => state == Spit ? glint.IsActive : duel.State == state, Patience))
            {
                throw new PlaytestException($"{kind} never came to {state}.");
            }

            Take($"{state}-1-warning", moment.Warning);
            Take($"{state}-2-attack", moment.Attack - moment.Warning);
            if (moment.Death is [_, ..])
            {
                duel.WoundTo(0);
                for (var i = 0; i < moment.Death.Length; i++)
                {
                    Take($"death-{i + 1}", moment.Death[i]);
                }
            }

            void Take(string name, float afterSeconds)
            {
                duel.Game.RunSeconds(afterSeconds - TrailFrames * duel.Game.FrameLength);
                for (var frame = 0; frame < TrailFrames; frame++)
                {
                    photographer.Expose();
                    duel.Game.RunFrames();
                }

                photographer.Take($"enemies/{kind.Replace('/', '-')}-{name}");
            }
        }
    }
}
