/*
 * Drives start-up from OnStart: Launch builds the services, wires the modules and asks the
 * gameplay module for the lobby, whose entry event hides the loading screen and leads to the
 * tutorial check. Each frame adds a sample to a ring of frame rates, and a background task sends
 * the average to analytics until the object is removed. Pausing and quitting both hand
 * notifications over, and quitting also saves.
 */
namespace Velloran.Game.App;

/// <summary>
/// The root of the start scene. It creates every service in one fixed order, hands them to the modules, enters the
/// lobby, and answers the application's pause and quit.
/// </summary>
public sealed class VnApp : Behaviour
{
    private const float FrameRateReportSeconds = 5;

    [Editable] private VnUiModule _uiModule = null!;
    [Editable] private VnGameplayModule _gameplayModule = null!;
    [Editable] private VnSceneModule _sceneModule = null!;
    [Editable] private VnInputModule _InputModule = null!;
    [Editable] private VnBalanceModule _balanceModule = null!;
    [Editable] private SceneObject _loadingScreen = null!;
    [Editable] private SaveNoticeBoard _saveNotices = null!;

    /// <summary>How many frames the reported frame rate is averaged over.</summary>
    [Editable] private int _frameRange = 60;

    [Editable] private List<PushNotification> _pushNotifications = [];

    // A failed start-up leaves the later services null, and the quit still runs.
    private SocialSdkService? _socialSdkService;
    private VnAnalyticsModule? _analyticsModule;
    private VnAdModule? _adModule;
    private VnSaveModule? _saveModule;
    private PlayerMetaService? _metaService;
    private SoundService? _soundService;
    private BattleService? _battleService;
    /// <summary>
    /// Guards each use of the notification module in pause and quit, which can come before start-up
    /// got that far.
    /// </summary>
    private bool _pushInitialized;

    /// <summary>
    /// A ring of the last _frameRange samples; _fpsBufferIndex is the slot to overwrite next.
    /// </summary>
    private int[]? _fpsBuffer;
    private int _fpsBufferIndex;
    private int _averageFps;
    private CancellationTokenSource? _avgFpsTokenSource;

    /// <summary>The player's progress; null until start-up has read the save.</summary>
    public PlayerMetaService? MetaService => _metaService;

    public BattleService? BattleService => _battleService;

    public VnSaveModule? SaveModule => _saveModule;

    protected override void OnStart()
    {
        Pointer.MultiTouch = false;
        VnCrashReporter.InitInstance();
        // If this throws, the frame-rate report below never starts, but OnFrame still makes its
        // own buffer.
        Launch();
        InitFpsBuffer();
        _avgFpsTokenSource = new CancellationTokenSource();
        ReportFrameRate(_avgFpsTokenSource.Token).Forget();
    }

    protected override void OnFrame()
    {
        // A _frameRange edited while running no longer matches the length, so the ring is made
        // anew. InitFpsBuffer also raises the range to at least 1, which keeps the remainder and
        // the division below from dividing by zero.
        var buffer = _fpsBuffer?.Length == _frameRange ? _fpsBuffer : InitFpsBuffer();
        // The real length: the unscaled one stops at 0.1 s, so that any slower frame would read as 10 fps.
        buffer[_fpsBufferIndex] = (int)(1f / Time.RealDelta);
        _fpsBufferIndex = (_fpsBufferIndex + 1) % _frameRange;

        var sum = 0;
        foreach (var sample in buffer)
        {
            sum += sample;
        }

        // Slots not yet filled count as 0: with 60 slots, 30 samples of 60 give an average of 30.
        _averageFps = sum / _frameRange;
    }

    protected override void OnAppPaused(bool paused)
    {
        // Comes before the guard, because sound does not depend on notifications being set up.
        _soundService?.OnAppPause(paused);
        if (!_pushInitialized)
        {
            return;
        }

        if (paused)
        {
            HandOverNotifications();
        }
        else
        {
            VnNotificationModule.Instance.OnApplicationStart();
            EnergyPushNotificationHelper.Cancel();
        }
    }

    protected override void OnAppQuit()
    {
        try
        {
            if (_pushInitialized)
            {
                HandOverNotifications();
            }
        }
        finally
        {
            // In a finally block, so that progress is saved even when handing over the
            // notifications throws.
            _saveModule?.SaveAll();
        }
    }

    protected override void OnRemoved()
    {
        _analyticsModule?.Dispose();
        // The loop in ReportFrameRate has no end condition of its own; cancelling its token is
        // what stops it.
        _avgFpsTokenSource.CancelDispose();
        _avgFpsTokenSource = null;
    }

    private void Launch()
    {
        _socialSdkService = new SocialSdkService();
        var analytics = _analyticsModule = new VnAnalyticsModule();
        analytics.LogInitEvent();
        // Runs before the player's progress exists, so a pause after a failed start can find
        // _metaService null; CheckEnergySpend allows for that.
        InitializeNotifications();
        _ = new TextManager();
        var ads = _adModule = new VnAdModule();

        // The save module and the player's progress are both built on the balance module, so it is
        // initialized first.
        _balanceModule.Initialize();
        _saveModule = new VnSaveModule(_balanceModule);
        // Shown before the lobby is entered, since OnMetaEntryLoaded asks whether notices are
        // still showing.
        _saveNotices.Show(_saveModule.Notices);
        var meta = _metaService = new PlayerMetaService(_balanceModule, _saveModule, analytics);
        _soundService = new SoundService();
        _battleService = new BattleService(_saveModule);

        // Modules hear of an event in the order in which they are wired here.
        _gameplayModule.SetupDependencies(new(_balanceModule, meta, analytics, _battleService, _InputModule));
        _sceneModule.SetupDependencies(new(_gameplayModule, _InputModule, _uiModule));
        _uiModule.SetupDependencies(new(
            _gameplayModule, _sceneModule, _InputModule, _balanceModule, meta, _battleService, ads, _soundService, analytics));
        analytics.SetupDependency(new VnAnalyticsModuleDependencies(meta, _balanceModule, ads, _gameplayModule));
        analytics.LogInitModulesEvent();

        // Subscribed before MetaEntry is called, so the event is heard even if it is raised during
        // that call.
        _gameplayModule.EventMetaEntry += OnMetaEntryLoaded;
        _gameplayModule.MetaEntry();
        analytics.LogLoadCompleteEvent();
    }

    private void OnMetaEntryLoaded()
    {
        // Heard once only, so a later raise of the event does not repeat these start-up steps.
        _gameplayModule.EventMetaEntry -= OnMetaEntryLoaded;
        _analyticsModule!.LogStartSceneLoadCompleteEvent();
        _analyticsModule.SetCurrentPlace(nameof(MetaSubScreenType.MainScreen));
        _loadingScreen.SetActive(false);

        // The player reads what became of the save before the tutorial takes the screen.
        if (_saveNotices.IsShowing)
        {
            _saveNotices.EventAllRead += StartTutorial;
        }
        else
        {
            StartTutorial();
        }
    }

    private void StartTutorial()
    {
        // Needed after the notices were read; on the direct path nothing was subscribed, and
        // removing an absent handler does nothing.
        _saveNotices.EventAllRead -= StartTutorial;
        if (!_metaService!.TutorialMetaService.IsTutorialPassed && _gameplayModule.Gameplay is MetaGameplay lobby)
        {
            // Read before StartBattle, so the lobby gets the tier as it stood before that call.
            var tier = _metaService.TierMetaService.LastOpenTier;
            _metaService.StartBattle();
            lobby.OnEventStartBatle(tier);
        }
    }

    private void InitializeNotifications()
    {
        VnNotificationModule.InitInstance();
        VnNotificationModule.Instance.SetNotificationList(_pushNotifications);
        // Set once the module has its list, and before the two checks below, so pause and quit can
        // use it even if one of those throws.
        _pushInitialized = true;
        CheckEnemiesGainPowerNotification();
        CheckNewHeightsNotification();
    }

    private static void CheckEnemiesGainPowerNotification()
    {
        if (IsTimeOfDayWithin(fromHour: 0, toHour: 12))
        {
            VnNotificationModule.Instance.ScheduleEnemiesGainPowerNotification();
        }
    }

    private static void CheckNewHeightsNotification()
    {
        if (IsTimeOfDayWithin(fromHour: 14, toHour: 18))
        {
            VnNotificationModule.Instance.ScheduleNewHeightsNotification();
        }
    }

    private static bool IsTimeOfDayWithin(int fromHour, int toHour)
    {
        var now = Clock.Now.TimeOfDay;
        // Both ends count: for 0 to 12, a launch at 12:00:00 passes and one at 12:00:01 does not.
        // The range must lie within one day, as 22 to 2 would never match.
        return now >= TimeSpan.FromHours(fromHour) && now <= TimeSpan.FromHours(toHour);
    }

    private void HandOverNotifications()
    {
        CheckEnergySpend();
        VnNotificationModule.Instance.OnApplicationExit();
    }

    private void CheckEnergySpend()
    {
        // No push is sent without the player's progress, without a remaining time, or with less
        // than one second left.
        if (_metaService?.EnergyService.SecondsBeforeFullRestore is { } seconds and >= 1)
        {
            EnergyPushNotificationHelper.Send(seconds);
        }
    }

    private int[] InitFpsBuffer()
    {
        _frameRange = Math.Max(_frameRange, 1);
        _fpsBufferIndex = 0;
        return _fpsBuffer = new int[_frameRange];
    }

    private async Task ReportFrameRate(CancellationToken token)
    {
        while (true)
        {
            // Waits first, so the first report comes after five seconds, with whatever average
            // OnFrame last stored.
            await Delay.Seconds(FrameRateReportSeconds, token);
            _analyticsModule?.LogAvgFps(_averageFps);
            _analyticsModule?.TryLogBadFps(_averageFps);
        }
    }
}
