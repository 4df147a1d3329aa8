namespace Velloran.Game.Enemies;

/// <summary>How an enemy classes itself. The battle finds its boss by <see cref="IBoss"/> instead.</summary>
public enum EnemyType
{
    Regular,
    Boss,
}

/// <summary>
/// The base of every enemy kind. It does nothing until a loader initialises it; then a kind builds its abilities and
/// tunes the actions and decisions that its brain runs.
/// </summary>
public abstract class Enemy<TConfig> : Character<EnemyModel, TConfig>, IEnemy, ITemplateNeeds
    where TConfig : CharacterConfiguration
{
    private const string DefaultDeathSound = "sound:/GAME_PLAY/enemies/enemies_death";

    private readonly OwnedSound _deathEvent = new();

    [Editable] private Transform? _projectileSpawnPoint;
    [Editable] private string _enemyId = "";
    [Editable, SoundPath] private string _deathEventPath = "";
    [Editable] private BnFeedbacks? _damageFeedbacks;
    [Editable] private BnFeedbacks? _deathFeedbacks;

    public Player Player { get; private set; } = null!;

    /// <summary>The level's path finder, for the kinds that take one.</summary>
    public IPathfinding? Pathfinding { get; set; }

    public bool IsInitialized { get; private set; }

    public Transform? ProjectileSpawnPoint => _projectileSpawnPoint;

    public string EnemyId => _enemyId;

    public virtual EnemyType EnemyType => EnemyType.Regular;

    /// <summary>Seconds after a freeze during which the enemy cannot be frozen again.</summary>
    public override Dictionary<EffectType, float> ResistsContainer => new() { [EffectType.Freeze] = Model.FreezeEffectResistance };

    public override HealthModel? HealthModel => Model?.HealthModel;

    public virtual void Initialize(
        Player player, LevelEnvironment levelEnvironment, EnemyModel model, TemplatePoolManager templatePoolManager)
    {
        TemplatePoolManager = templatePoolManager;
        Model = model;
        Player = player;
        Initialize();
        LevelEntry(levelEnvironment);
        SetUpAbilities();
        InitializeDamage();
        IsInitialized = true;
        InitializeFeedbacks();
        _deathEvent.Load(string.IsNullOrEmpty(_deathEventPath) ? DefaultDeathSound : _deathEventPath);
    }

    /// <summary>What every kind needs; a kind adds what it needs itself.</summary>
    public virtual IEnumerable<string> Unmet() =>
    [
        .. TemplateNeeds.Unless(
            Get<BoxShape>() is { IsTrigger: true } && Get<Body>() is { IsKinematic: true }, "a trigger box on a kinematic Body"),
        .. TemplateNeeds.Unless(
            Get<DamageOnTouch>()?.TargetLayerMask.Contains(Layers.IndexOf("Player")) == true, "a DamageOnTouch aimed at the hero"),
        .. TemplateNeeds.Component<Brain>(this),
        .. TemplateNeeds.Component<SpriteView>(this),
    ];

    public override void Kill()
    {
        _deathEvent.Start();
        base.Kill();
    }

    public override void Revive()
    {
        base.Revive();
        _aiBrain?.Restart();
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        _deathEvent.Release();
    }

    protected TAbility AddAbility<TAbility>(TAbility ability)
        where TAbility : CharacterAbility
    {
        _characterAbilities.Add(ability);
        return ability;
    }

    protected void AddFlight(CharacterFlyConfig config) => AddAbility(new CharacterFly(_characterAbilityBaseDependencies, config));

    protected CharacterHandleWeapon AddWeapon(CharacterHandleWeaponConfigs configs, Transform? attachment = null)
    {
        var handler = new CharacterHandleWeapon(_characterAbilityBaseDependencies, configs, Model, TemplatePoolManager, attachment);
        handler.Setup();
        return AddAbility(handler);
    }

    /// <summary>Adds a weapon that has to be a projectile weapon, and replaces its own spawn settings.</summary>
    protected CharacterHandleWeapon AddProjectileWeapon(CharacterHandleWeaponConfigs configs, ProjectileSpawnSettings settings)
    {
        var handler = AddWeapon(configs);
        var weapon = handler.CurrentWeapon as ProjectileWeapon
            ?? throw new InvalidOperationException($"{SceneObject.Name} needs a projectile weapon.");
        weapon.UpdateProjectileSpawnSettings(settings);
        return handler;
    }

    /// <summary>Sets the range of every timer that carries the label; there may be none.</summary>
    protected void RetuneTimers(string label, float min, float max)
    {
        foreach (var timer in TimersLabelled(label))
        {
            timer.SetRange(min, max);
        }
    }

    /// <summary>Sets the range of the first timer that carries the label, which has to exist.</summary>
    protected void RetuneFirstTimer(string label, float min, float max)
    {
        var timer = TimersLabelled(label).FirstOrDefault()
            ?? throw new InvalidOperationException($"{SceneObject.Name} needs a time-in-state decision labelled {label}.");
        timer.SetRange(min, max);
    }

    private IEnumerable<AIDecisionTimeInState> TimersLabelled(string label) =>
        GetAll<AIDecisionTimeInState>().Where(timer => timer.Label == label);

    private void InitializeDamage()
    {
        foreach (var touch in GetAllInChildren<DamageOnTouch>())
        {
            touch.OverrideDamage(new DamageInfo(Model.HitDamage, false, DamageType.Hit));
            touch.SetPool(TemplatePoolManager);
        }
    }

    private void InitializeFeedbacks()
    {
        _deathFeedbacks?.Initialization(SceneObject, TemplatePoolManager);
        _damageFeedbacks?.Initialization(SceneObject, TemplatePoolManager);
        Model.HealthModel.DeathFeedbacks = _deathFeedbacks;
        Model.HealthModel.DamageFeedbacks = _damageFeedbacks;
    }
}
