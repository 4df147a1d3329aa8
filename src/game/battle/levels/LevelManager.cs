/*
 * Carries one level from its creation to the hero's exit. OnCreate prepares the collider and finds
 * the mob manager on the same object; Initialize then builds the level model, starts the mobs and
 * sets the banner going. Outside the tutorial, clearing the enemies or choosing an ability leads
 * to OpenPortal after a short delay. The portal's exit event passes through a fade to Exit, which
 * raises EventLevelExit and disposes the grids. The delays run on the token of _lifetime, so
 * Dispose or removal stops those still pending.
 */
namespace Velloran.Game.Battle;

/// <summary>
/// The root of a level. Ties the level into the battle, presents it, opens its portal when it is won, and reports the hero's exit.
/// </summary>
public class LevelManager : Behaviour, IDisposable
{
    private const float PortalDelayAfterLastKill = 0.5f;
    private const float PortalDelayAfterChoice = 0.2f;

    public LevelPresentationSettings LevelPresentationSettings = new();
    public Transform PointsOfEntry = null!;
    public Bounds LevelBounds = new(Vector3.Zero, new Vector3(10, 10, 10));

    /// <summary>Looked up among the children when not set.</summary>
    public TileGridsDisposer? GridsDisposer;

    [Editable] private LevelExitController _levelExitController = null!;
    [Editable] private AbilitiesSelectScreenTrigger? _abilitiesSelectScreenTrigger;

    /// <summary>Shows the level's number.</summary>
    [Editable] private Label? _text;

    private readonly Cancellation _lifetime = new();
    private Bounds _originalBounds;
    private VnUiModule _uiModule = null!;
    private CoreGameplay _coreGameplay = null!;
    /// <summary>
    /// Set by OnLevelUp and read by OnAllEnemiesKilled, so a level-up has to be raised before the
    /// all-killed event, which is the order that IMobManager promises.
    /// </summary>
    private bool _isPlayerLevelUp;

    public event Action? EventLevelExit;

    /// <summary>The portal has begun to open.</summary>
    public event Action? EventLevelExitControllerInited;

    public event Action? EventAbilitiesSelectScreenTrigger;

    public string LevelName { get; private set; } = "";

    /// <summary>Null once the level is disposed.</summary>
    public IMobManager? MobManager { get; private set; }

    public Box3D BoundsCollider { get; private set; } = null!;

    public Player Player { get; private set; } = null!;

    public bool IsPortalOpen { get; private set; }

    /// <summary>
    /// Built on each read from the bounds as they were in OnCreate, so a later change to the public
    /// LevelBounds does not show in it.
    /// </summary>
    public LevelEnvironment LevelEnvironment => new(SceneObject, _originalBounds, BoundsCollider);

    /// <summary>The level model and the mob manager are ready on return; the presentation runs on by itself.</summary>
    public void Initialize(Player player, CoreGameplay coreGameplay, VnUiModule uiModule, TemplatePoolManager pool)
    {
        // Dispose sets MobManager to null, so a disposed level cannot be initialized again.
        var mobs = MobManager!;
        Player = player;
        player.OnLevelEntry();
        _uiModule = uiModule;
        _coreGameplay = coreGameplay;
        _lifetime.Renew();
        // Needs Player from above and the collider from OnCreate, since it hands both to the
        // camera.
        AnnounceToKit();

        var model = CreateLevelModel(mobs);
        // The mob manager may still complete this model further down, as CoreMobManager does with
        // Boss.
        coreGameplay.LevelModel = model;
        LogLevelStart(model);
        ShowLevelNumber(model.LevelDef.LevenIndex);
        _abilitiesSelectScreenTrigger?.Initialize(player);
        _abilitiesSelectScreenTrigger?.EventTriggered += OnChestTouched;
        mobs.Initialize(player, LevelEnvironment, coreGameplay.Balance, model, pool, coreGameplay.PathGridService);

        // A tutorial level has no banner, and only its portal step may let the hero out.
        if (mobs is not TutorialMobManager)
        {
            mobs.EventAllEnemiesKilled += OnAllEnemiesKilled;
            coreGameplay.EventLevelUp += OnLevelUp;
            coreGameplay.EventAbilitySelected += OnAbilitySelected;
            StartPresentation().Forget();
        }
    }

    /// <summary>
    /// With the default settings the banner comes after 0.5 seconds of game time, then the battle
    /// stands still for 3 real seconds and resumes. A PauseTime of 0 shows the banner without
    /// stopping the battle.
    /// </summary>
    public async Task StartPresentation()
    {
        var settings = LevelPresentationSettings;
        var token = _lifetime.Token;
        if (settings.DelayBeforePause > 0)
        {
            await Delay.Seconds(settings.DelayBeforePause, token);
        }

        _coreGameplay.OnLevelPresentation(settings);
        if (settings.PauseTime > 0)
        {
            _coreGameplay.OnEventGamePause();
            // Real time, because a wait in game time would stand still along with the paused game.
            await Delay.RealSeconds(settings.PauseTime, token);
            _coreGameplay.OnEventGameResume();
        }
    }

    /// <summary>Every ability choice asks for this; only the first call counts.</summary>
    public void OpenPortal()
    {
        if (IsPortalOpen)
        {
            return;
        }

        // Set before the calls below, so a second request cannot subscribe the handlers twice and
        // run the exit twice.
        IsPortalOpen = true;
        Player.OnOpenPortal();
        _levelExitController.Initialize(Player);
        _levelExitController.EventExitEntry += OnExitEntry;
        _levelExitController.EventPortalTriggered += _coreGameplay.OnPortalTriggered;
        EventLevelExitControllerInited?.Invoke();
    }

    /// <summary>
    /// Call it after Initialize, because _coreGameplay is used without a null check. Removing a
    /// handler that was never added does nothing, so a tutorial level, which skips those
    /// subscriptions, takes the same path.
    /// </summary>
    public virtual void Dispose()
    {
        // Comes first so that no waiting OpenPortalAfter opens the portal of a level being torn
        // down.
        _lifetime.Cancel();
        _coreGameplay.EventLevelUp -= OnLevelUp;
        _coreGameplay.EventAbilitySelected -= OnAbilitySelected;
        _levelExitController.EventExitEntry -= OnExitEntry;
        MobManager?.EventAllEnemiesKilled -= OnAllEnemiesKilled;
        MobManager?.Dispose();
        MobManager = null;
    }

    public virtual void GenerateColliderBounds()
    {
        Transform.Position = LevelBounds.Center;
        // The old box has to go before the new one is added, or a later lookup could return the
        // old one.
        Get<Box3D>()?.DestroyNow();
        SceneObject.Add<Box3D>().Size = LevelBounds.Size;
        SceneObject.Layer = Layers.IndexOf("NoCollision");
    }

    /// <summary>
    /// _coreGameplay is null until Initialize has run, so earlier frames draw nothing.
    /// </summary>
    protected override void OnLateFrame() => _coreGameplay?.PathGridService.DrawOverlay();

    protected override void OnCreate()
    {
        // An object named "Cave 2(Copy)" yields "Cave 2". The name goes into the level model and
        // tells LogLevelStart whether this is a tutorial level.
        LevelName = SceneObject.Name.Replace("(Copy)", "");
        _originalBounds = LevelBounds;
        // A box already on the object is kept; only a level without one gets a box made from
        // LevelBounds.
        if (Get<Box3D>() is null)
        {
            GenerateColliderBounds();
        }

        BoundsCollider = Require<Box3D>();
        MobManager = Get<IMobManager>() ?? throw new InvalidOperationException("Mob manager need to placed near to Level Manager");
    }

    protected override void OnRemoved() => _lifetime.Cancel();

    private void AnnounceToKit()
    {
        BnEventManager.Trigger(new DravikEngineEvent(DravikEngineEventTypes.LevelStart));
        BnEventManager.Trigger(new BnGameEvent("Load"));
        BnEventManager.Trigger(new BnCameraEvent(BnCameraEventTypes.SetConfiner, Bounds: BoundsCollider));
        BnEventManager.Trigger(new BnCameraEvent(BnCameraEventTypes.SetTargetCharacter, Player));
        BnEventManager.Trigger(new BnCameraEvent(BnCameraEventTypes.StartFollowing));
    }

    /// <summary>
    /// Picks the model by the type of the mob manager, so a new kind of manager needs a case here
    /// or Initialize throws. A tutorial level takes its definition from the tutorial service, not
    /// from the tier.
    /// </summary>
    private LevelModel CreateLevelModel(IMobManager mobs)
    {
        var def = _coreGameplay.TierModel.GetCurrentLevel().Def;
        return mobs switch
        {
            CoreMobManager => new DefaultLevelModel(def, LevelName),
            WaveCoreMobManager => new WaveLevelModel(def, LevelName),
            TutorialMobManager => new TutorialLevelModel(
                _coreGameplay.MetaService.TutorialMetaService.GetLastNotPassedLevel()!, LevelName, _uiModule, _coreGameplay),
            _ => throw new InvalidOperationException($"{mobs.GetType().Name} manager is not found"),
        };
    }

    private void LogLevelStart(LevelModel model)
    {
        if (!_coreGameplay.MetaService.TutorialMetaService.IsTutorialLevel(LevelName))
        {
            _coreGameplay.AnalyticsModule.LogLevelStart(
                _coreGameplay.TierModel.TierNumber, model.LevelDef.LevenIndex, _coreGameplay.PlayerModel);
        }
    }

    /// <summary>
    /// Zero or a negative number hides the label.
    /// </summary>
    private void ShowLevelNumber(int number)
    {
        _text?.SceneObject.SetActive(number > 0);
        _text?.Text = number > 0 ? number.ToString() : "";
    }

    private void OnChestTouched() => EventAbilitiesSelectScreenTrigger?.Invoke();

    private void OnLevelUp(PlayerModel playerModel) => _isPlayerLevelUp = true;

    /// <summary>
    /// Without a level-up the portal starts to open 0.5 seconds after the last kill. With one,
    /// nothing happens here, and OnAbilitySelected opens it 0.2 seconds after the choice.
    /// </summary>
    private void OnAllEnemiesKilled()
    {
        // After a level-up the portal waits for the ability choice.
        if (!_isPlayerLevelUp)
        {
            OpenPortalAfter(PortalDelayAfterLastKill).Forget();
        }
    }

    private void OnAbilitySelected() => OpenPortalAfter(PortalDelayAfterChoice).Forget();

    private async Task OpenPortalAfter(float seconds)
    {
        await Delay.Seconds(seconds, _lifetime.Token);
        OpenPortal();
    }

    private void OnExitEntry() => _coreGameplay.FadeIn(Exit);

    /// <summary>
    /// Listeners hear of the exit before the grids are disposed. A disposer set in the field wins
    /// over one found among the children, and with neither this throws.
    /// </summary>
    private void Exit()
    {
        EventLevelExit?.Invoke();
        var disposer = GridsDisposer ?? GetInChildren<TileGridsDisposer>()
            ?? throw new InvalidOperationException("Grids Disposer if not found. Please set disposer in Level Manager settings.");
        disposer.Dispose();
    }
}
