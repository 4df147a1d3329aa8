namespace Velloran.Playtest;

/// <summary>
/// What a duel does over time, frame by frame: the enemy's brain and animator states, its warning glint, what it fires, drops
/// or summons, the sounds heard, and the damage on both sides. Each change is one line.
/// </summary>
internal sealed class FightLog(Duel duel, Earpiece earpiece, Action<string> write)
{
    private readonly HashSet<Component> _thrown = [];
    private readonly Dictionary<string, int> _states = [];
    private string? _state;
    private string? _pose;
    private bool _warns;
    private int _heroHealth = duel.Hero.HealthModel!.CurrentHealth;
    private int _enemyHealth = duel.Enemy.HealthModel!.CurrentHealth;

    public int Shots { get; private set; }

    public int Warnings { get; private set; }

    public int Sounds { get; private set; }

    public int DamageDealt { get; private set; }

    public int DamageTaken { get; private set; }

    /// <summary>How often the brain entered each state.</summary>
    public IReadOnlyDictionary<string, int> States => _states;

    /// <summary>Writes what changed since the last look.</summary>
    public void Look(float seconds)
    {
        var enemy = duel.Enemy.SceneObject;
        if (duel.State is { } state && state != _state)
        {
            _states[state] = _states.GetValueOrDefault(state) + 1;
            Line($"brain {state}");
        }

        var pose = enemy.GetInChildren<Animator>()?.CurrentState;
        if (pose is not null && pose != _pose)
        {
            Line($"animator {pose}");
        }

        var warns = enemy.Transform.Find("Model/Tell")?.SceneObject.IsActive == true;
        if (warns != _warns)
        {
            Warnings += warns ? 1 : 0;
            Line(warns ? "warning on" : "warning off");
        }

        foreach (var thing in NewlyThrown())
        {
            Shots += thing is Projectile ? 1 : 0;
            Line($"{(thing is Projectile ? "shot" : thing is Bomb ? "bomb" : "summons")} {thing.SceneObject.Name}");
        }

        foreach (var sound in earpiece.TakeHeard())
        {
            Sounds++;
            Line($"sound {sound}");
        }

        var (hero, foe) = (duel.Hero.HealthModel!.CurrentHealth, duel.Enemy.HealthModel!.CurrentHealth);
        if (hero < _heroHealth)
        {
            DamageTaken += _heroHealth - hero;
            Line($"the hero takes {_heroHealth - hero}");
        }

        if (foe < _enemyHealth)
        {
            DamageDealt += _enemyHealth - foe;
            Line($"it takes {_enemyHealth - foe}, {foe} left");
        }

        (_state, _pose, _warns, _heroHealth, _enemyHealth) = (duel.State, pose, warns, hero, foe);

        void Line(string what) => write($"{seconds,7:0.00} s  {what}");
    }

    /// <summary>The enemy's shots, and the bombs and enemies that have appeared since the last look.</summary>
    private List<Component> NewlyThrown()
    {
        var live = Scene.FindAll<Component>()
            .Where(part => part.SceneObject.IsActive && part != duel.Enemy)
            .Where(part => part is Projectile shot ? shot.Owner == duel.Enemy : part is Bomb or IEnemy)
            .ToHashSet();
        var fresh = live.Where(part => !_thrown.Contains(part)).ToList();
        _thrown.Clear();
        _thrown.UnionWith(live);
        return fresh;
    }
}
