/*
 * Ties the hero's model, input, abilities, sounds and dissolve together for one battle. Initialize
 * comes first and its order matters, since later steps use what earlier ones built. EveryFrame
 * then runs the abilities before the camera and the picture. InvokeDissolveEffect covers both
 * entering and leaving, and the flag it sets makes Damage ignore hits while the hero leaves. Kill
 * and Revive switch the death picture before handing over to the base class, and OnRemoved takes
 * back the subscriptions and sounds.
 */
namespace Velloran.Game.Hero;

/// <summary>
/// The hero, who lives for one battle. It builds its abilities and gives the battle the steps of entering a level,
/// leaving it, dying and being revived.
/// </summary>
public sealed partial class Player : Character<PlayerModel, PlayerConfig>
{
    /// <summary>Seconds for which the hero is held at a level's entry while it appears.</summary>
    private const float EntryHoldDuration = 0.5f;

    public InputManager InputManager = null!;
    public Transform CompanionPoint = null!;

    /// <summary>The battle's camera, which follows the hero; none outside a battle.</summary>
    public DampCamera2D? Picture { get; set; }

    [Editable] private bool _enableDebugGui;
    [Editable] private PlayerFeedbacksContainer _feedbacks = new();
    [Editable, SoundPath] private string _takeDamageEventPath = "";
    [Editable, SoundPath] private string _deathEventPath = "";

    private readonly OwnedSound _takeDamageEvent = new();
    private readonly OwnedSound _deathSoundEvent = new();
    private PlayerDissolveController _dissolveController = null!;
    private CoreGameplay _coreGameplay = null!;
    /// <summary>
    /// Set when a hide begins and cleared by the next show, so it also covers the time between the
    /// two.
    /// </summary>
    private bool _isLeavingLevel;

    public event Action? EventDamageEvaded;

    public event Action<int>? EventHealUp;

    /// <summary>A hit arrived while the hero was invulnerable.</summary>
    public event Action? EventTemporaryInvulnerable;

    /// <summary>
    /// Null until Initialize has set the model, so readers must allow for that.
    /// </summary>
    public override HealthModel? HealthModel => Model?.HealthModel;

    public override Dictionary<EffectType, float>? ResistsContainer => null;

    public bool JetpackUnlimited => _characterJetpack.JetpackUnlimited;

    public void Initialize(CoreInput coreInput, PlayerModel model, TemplatePoolManager templatePoolManager, CoreGameplay coreGameplay)
    {
        _coreGameplay = coreGameplay;
        TemplatePoolManager = templatePoolManager;
        // The model, the pool and the input manager must be in place before the abilities are set
        // up, because their construction reads them.
        Model = model;
        model.HealthModel.EventHealUp += OnHealUp;
        LinkedInputManager = InputManager;
        Initialize();
        SetUpAbilities();
        InputManager.Initialize(coreInput, this);

        _takeDamageEvent.Load(_takeDamageEventPath);
        _deathSoundEvent.Load(_deathEventPath);
        // Needs the jetpack, so it follows SetUpAbilities. It precedes the dissolve controller's
        // Initialize, which gathers the sprites present at that moment, including those of saved
        // shields and companions.
        AddExistingAbilitiesControllers();
        // Subscribed ahead of the dissolve controller, which listens to the same event. Handlers
        // run in order of subscription, so a new shield exists by the time the controller gathers
        // the pictures again.
        model.BonusAbilitiesModel.EventBonusAbilityLevelIncreased += OnBonusAbilityLevelIncreased;

        _dissolveController = SceneObject.Require<PlayerDissolveController>();
        _dissolveController.Initialize(CharacterConfig.DissolveControllerConfig);
        coreGameplay.EventGamePause += OnEventGamePause;
        coreGameplay.EventGameResume += OnEventGameResume;
        _feedbacks.SetPool(templatePoolManager);
        if (_enableDebugGui)
        {
            SceneObject.Add<PlayerDebugOverlay>();
        }
    }

    public override void LevelEntry(LevelEnvironment levelEnvironment)
    {
        InvokeDissolveEffect(false, null);
        base.LevelEntry(levelEnvironment);
    }

    public void OnLevelEntry()
    {
        // Ends the free fuel that OnOpenPortal granted in the level before.
        _characterJetpack.JetpackUnlimited = false;
        InputManager.Reset();
    }

    /// <summary>The way to an open portal costs no fuel.</summary>
    public void OnOpenPortal() => _characterJetpack.JetpackUnlimited = true;

    public void ToggleShootOnTheGroundOnly(bool toggle) => _quiverlyCharacterHandleWeapon.ToggleShootOnTheGroundOnlyMode(toggle);

    /// <summary>Dissolves the hero out, which pauses the battle, or in.</summary>
    public void InvokeDissolveEffect(bool hide, Action? onComplete)
    {
        _isLeavingLevel = hide;
        // The sight goes off in both directions and returns only in the completion step of a show.
        // A show cut short by Cancel leaves it off.
        SetWeaponSightActive(false);
        SetJetpackEffectActive(!hide);
        if (hide)
        {
            // The dissolve runs on unscaled time, so it still advances while the battle is paused.
            _coreGameplay.OnEventGamePause();
            _dissolveController.StartHideProcess(onComplete);
            return;
        }

        StartRoutine(HardControllerSet());
        _characterJetpack.ResetAbility();
        _dissolveController.StartShowProcess(() =>
        {
            onComplete?.Invoke();
            SetWeaponSightActive(true);
        });
    }

    public override void Damage(DamageInfo damageInfo)
    {
        // Dying in the portal would cancel the dissolve that ends the level.
        if (_isLeavingLevel)
        {
            return;
        }

        // The order of the checks decides which event is heard: an invulnerable hero reports that
        // and never gets as far as evasion.
        if (TemporaryInvulnerable)
        {
            EventTemporaryInvulnerable?.Invoke();
            return;
        }

        if (Model.BonusAbilitiesModel.EvasionBonusAbilityModel is { Evaded: true })
        {
            EventDamageEvaded?.Invoke();
            return;
        }

        if (damageInfo.DamageType == DamageType.Hit)
        {
            // The reduction is a percentage, rounded up in the hero's favour. A hit of 25 with a
            // reduction of 10 gives 2.5, so 3 is taken off and 22 remains; a hit of 1 falls to 0.
            damageInfo.Damage -= Maths.CeilToInt(damageInfo.Damage / 100f * Model.PlayerMetaModel.HitDamageReduction);
        }

        base.Damage(damageInfo);
        // Hits in quick succession do not restart the sound; it has to stop before it can play
        // again.
        if (_takeDamageEvent.State == SoundState.Stopped)
        {
            _takeDamageEvent.Start();
        }
    }

    public override void Kill()
    {
        _deathSoundEvent.Start();
        // A hero killed while still appearing jumps to fully visible, so the death can be seen.
        // The completion step of that dissolve is dropped.
        _dissolveController.Cancel();
        ShowDeath(true);
        base.Kill();
    }

    public override void Revive()
    {
        ShowDeath(false);
        // In place before base.Revive runs, so a hit that arrives during the revival already ends
        // at the check in Damage.
        TemporaryInvulnerable = true;
        DisableInvulnerableState(CharacterConfig.ReviveInvulnerabilityDuration);
        base.Revive();
    }

    /// <summary>
    /// The abilities change the movement state, so they run before the animators and the head,
    /// which read it. Bonus abilities come after the normal pass and before the late one.
    /// </summary>
    protected override void EveryFrame()
    {
        HandleCharacterStatus();
        EarlyProcessAbilities();
        ProcessAbilities();
        ProcessBonusAbilities();
        LateProcessAbilities();
        HandleCameraTarget();
        UpdateAnimators();
        RotateModel();
        UpdateHead();
    }

    protected override void OnRemoved()
    {
        // A hero removed before Initialize has no model or gameplay to unsubscribe from. The
        // sounds exist from construction and are released either way.
        if (_inited)
        {
            Model.HealthModel.EventHealUp -= OnHealUp;
            Model.BonusAbilitiesModel.EventBonusAbilityLevelIncreased -= OnBonusAbilityLevelIncreased;
            _coreGameplay.EventGamePause -= OnEventGamePause;
            _coreGameplay.EventGameResume -= OnEventGameResume;
        }

        _takeDamageEvent.Release();
        _deathSoundEvent.Release();
        base.OnRemoved();
    }

    /// <summary>
    /// Clears the force at once and then at the end of each frame, after the abilities may have set
    /// a new one. At 60 frames a second, the 0.5 seconds take about 30 frames.
    /// </summary>
    private IEnumerator HardControllerSet()
    {
        DravikController.SetForce(Vector2.Zero);
        for (var elapsed = 0f; elapsed < EntryHoldDuration; elapsed += Time.Delta)
        {
            yield return Wait.EndOfFrame;
            DravikController.SetForce(Vector2.Zero);
        }
    }

    private void SetWeaponSightActive(bool active) => _quiverlyCharacterHandleWeapon.AimableWeapon?.SetWeaponSightActive(active);

    private void SetJetpackEffectActive(bool active) => _feedbacks.JetpackParticleEmitter.SceneObject.SetActive(active);

    private void OnHealUp(int value) => EventHealUp?.Invoke(value);

    private void OnEventGamePause() => _characterAbilities.ForEach(ability => ability.OnPause());

    private void OnEventGameResume() => _characterAbilities.ForEach(ability => ability.OnResume());
}
