namespace Velloran.Playtest;

/// <summary>
/// No enemy attacks from beyond the picture: a brain enters a state with an <see cref="IAttack"/> only when an
/// <see cref="AIDesicionDetectPlayer"/> sees the hero, and never from a state that it may stay in once the hero is lost; an
/// enemy that fires without a brain has a sight too. Each sight's reach must lie where the picture, which spans the room's width
/// and hangs above the hero, still shows the enemy. A hero who flies out of that reach during a wind-up has left the picture by
/// the time the shot would come, so a state whose attack winds up gives it up by its last way out; a charge cannot be undone,
/// and a burn is the room's own burners.
/// </summary>
public sealed class EnemiesAttackInView : LintRule
{
    private const string Battle = "Scenes/CoreScene";

    public override IEnumerable<string> Check(LoadedContent content)
    {
        var band = HeroBand();
        return content.All<SceneObject>("Enemies/")
            .Where(enemy => enemy.Asset.Get<IEnemy>() is not null)
            .SelectMany(enemy => Check(enemy.Asset, band).Select(problem => $"{enemy.Path}: {problem}"));
    }

    /// <summary>Where the hero may stand, above or below an enemy, while the picture shows the enemy: from, to.</summary>
    public static (float Below, float Above) HeroBand()
    {
        var halfView = RoomScale.Width * RoomScale.Cell * Display.Height / Display.Width / 2;
        var lift = Assets.Load<SceneObject>(Battle)!.GetInChildren<Camera>()!.Transform.LocalPosition.Y;
        return (-halfView - lift, halfView - lift);
    }

    public static IEnumerable<string> Check(SceneObject enemy, (float Below, float Above) band)
    {
        var sights = enemy.GetAll<AIDesicionDetectPlayer>().ToList();
        var attacks = enemy.Get<Brain>()?.States.Where(Attacks).ToList() ?? [];
        if (sights.Count == 0 && (attacks.Count > 0 || enemy.Get<AIShootOnSight>() is not null))
        {
            yield return "it attacks, so it needs an AIDesicionDetectPlayer with a reach within the picture";
            yield break;
        }

        if (sights.Count == 0)
        {
            yield break;
        }

        if (!sights.TrueForAll(sight => Fits(sight, band)))
        {
            yield return $"the reach of its AIDesicionDetectPlayer must keep the hero between {band.Below:0.0} and {band.Above:0.0} of it";
        }

        foreach (var state in Unwatched(enemy.Get<Brain>()!).Where(attacks.Contains))
        {
            yield return $"'{state.Name}' attacks, so it must be entered only when AIDesicionDetectPlayer sees the hero";
        }

        foreach (var state in attacks.Where(state => WindsUp(state) && !GivesUp(state)))
        {
            yield return $"'{state.Name}' winds up, so its last way out must leave it when AIDesicionDetectPlayer loses the hero (Else)";
        }

        if (sights.Exists(sight => sight.DetectInterval > 0) && attacks.Exists(GivesUp))
        {
            yield return "its AIDesicionDetectPlayer must look at every step, since a brain that gives up on its no would give up between looks";
        }
    }

    private static bool WindsUp(BrainState state) => state.Do.Exists(action => action is IAttack { WindsUp: true });

    private static bool GivesUp(BrainState state) => state.Exits is [.., { If: AIDesicionDetectPlayer, Else.Length: > 0 }];

    private static bool Attacks(BrainState state) => state.Do.Exists(action => action is IAttack);

    private static bool Fits(AIDesicionDetectPlayer sight, (float Below, float Above) band)
    {
        var (low, high) = sight.Reach is { } box ? (box.Min.Y, box.Max.Y) : (float.NegativeInfinity, float.PositiveInfinity);
        if (sight.DetectionRadius > 0)
        {
            (low, high) = (Math.Max(low, -sight.DetectionRadius), Math.Min(high, sight.DetectionRadius));
        }

        return low >= band.Below && high <= band.Above;
    }

    /// <summary>
    /// The states that may be entered while the hero is out of sight: the first, and any that a way out leads to other than a
    /// sight's own answer yes, from a state that may itself be entered so or that may be stayed in once the hero is lost.
    /// </summary>
    private static HashSet<BrainState> Unwatched(Brain brain)
    {
        var unwatched = new HashSet<BrainState>();
        if (brain.States.Count == 0)
        {
            return unwatched;
        }

        unwatched.Add(brain.States[0]);
        for (var grew = true; grew;)
        {
            grew = false;
            foreach (var from in brain.States.Where(state => unwatched.Contains(state) || Lingers(state)))
            {
                foreach (var exit in from.Exits)
                {
                    var next = new[] { exit.If is AIDesicionDetectPlayer ? "" : exit.Then, exit.Else }
                        .Where(name => name.Length > 0)
                        .Select(brain.FindState)
                        .OfType<BrainState>();
                    foreach (var state in next)
                    {
                        grew |= unwatched.Add(state);
                    }
                }
            }
        }

        return unwatched;
    }

    /// <summary>
    /// Whether the brain may stay in a state after the hero is lost: it neither gives up then, nor leaves at its first look by a
    /// way out that goes somewhere on either answer.
    /// </summary>
    private static bool Lingers(BrainState state) =>
        !GivesUp(state) && !state.Exits.Exists(exit => exit is { If: not null, Then.Length: > 0, Else.Length: > 0 });
}
