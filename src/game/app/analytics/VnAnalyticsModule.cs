/*
 * Turns reports into EventModel objects with text parameters and passes them to the loggers in
 * _container. LogInitEvent has to come before the other start-up steps, which measure from the
 * time it sets. SetupDependency connects the services, after which battles and progress are
 * followed through their events. The counters live in State and are written to storage by Dispose.
 */
using System.Globalization;
using static Velloran.Game.App.VnAnalyticEventUtils;

namespace Velloran.Game.App;

/// <summary>
/// The only place that names analytics events. Others report through it, and it follows the meta game and the battle by itself.
/// </summary>
public sealed partial class VnAnalyticsModule : IDisposable
{
    private const int BadFps = 20;

    private readonly IStorage _storage = new PreferencesStorage("");
    private readonly SaveStorage<VnAnalyticState> _state;
    private readonly AnalyticsLoggerContainer _container = InitializeLoggers();
    /// <summary>
    /// Places already reported as slow, kept for as long as the module lives.
    /// </summary>
    private readonly HashSet<string> _twentyFpsLogged = [];
    /// <summary>
    /// Null until SetupDependency runs, which tells Dispose whether there is anything to
    /// unsubscribe from.
    /// </summary>
    private VnAnalyticsModuleDependencies? _dependencies;
    private PlayerMetaService _metaService = null!;
    private VnBalanceModule _balance = null!;
    private DateTime _startTime;
    private string _currentPlace = "initialize";

    /// <summary>
    /// Assigned here because a field initializer cannot read _storage. The class name is passed
    /// along, so renaming VnAnalyticState changes what the storage is given.
    /// </summary>
    public VnAnalyticsModule() => _state = new(nameof(VnAnalyticState), _storage);

    public VnAnalyticState State => _state.Data;

    public void SetupDependency(VnAnalyticsModuleDependencies dependencies)
    {
        _dependencies = dependencies;
        _balance = dependencies.BalanceModule;
        FollowMetaGame(dependencies.MetaService);
        dependencies.AdModule.EventClosed += OnAdClosed;
        dependencies.GameplayModule.EventStartBattle += OnBattleStarted;
        // A state without stored counters has no list yet, and LogIngameStart searches it without
        // a null check.
        State.WorldNumbers ??= [];
    }

    /// <summary>Stores the counters, which until now have changed in memory only.</summary>
    public void Dispose()
    {
        if (_dependencies is not null)
        {
            StopFollowingMetaGame();
            _dependencies.AdModule.EventClosed -= OnAdClosed;
        }

        _state.Save();
    }

    /// <summary>Names where the player is, for the report of a low frame rate.</summary>
    public void SetCurrentPlace(string place) => _currentPlace = place;

    public void Log(string name) => _container.Log(Event(name));

    public void LogInitEvent()
    {
        _startTime = Clock.Now;
        Log(AppInit);
    }

    public void LogInitModulesEvent() => LogStartUpStep(InitModules);

    public void LogStartSceneLoadCompleteEvent() => LogStartUpStep(StartSceneLoadComplete);

    public void LogLoadCompleteEvent() => LogStartUpStep(LoadComplete);

    public void LogAvgFps(int fps) => Send(AvgFps, ("send_num", fps));

    /// <summary>Reports a low frame rate once for each place.</summary>
    public void TryLogBadFps(int fps)
    {
        // The rate is tested first, so a place is marked only when it falls below 20; a rate of
        // exactly 20 leaves it unmarked.
        if (fps < BadFps && _twentyFpsLogged.Add(_currentPlace))
        {
            Send(LessTwentyFps, ("place", _currentPlace), ("fps", fps));
        }
    }

    private static AnalyticsLoggerContainer InitializeLoggers()
    {
        var container = new AnalyticsLoggerContainer();
        container.Add(new AnalyticsBackendLogger());
        return container;
    }

    /// <summary>
    /// Parameters keep the given order, and a key given twice throws.
    /// </summary>
    private static EventModel Event(string name, params ReadOnlySpan<(string Key, object? Value)> parameters)
    {
        var model = new EventModel { Name = name };
        foreach (var (key, value) in parameters)
        {
            model.Properties.Add(key, Text(value));
        }

        return model;
    }

    /// <summary>
    /// The invariant culture writes numbers alike whatever the device's language, and null becomes
    /// empty text.
    /// </summary>
    private static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private void Send(string name, params ReadOnlySpan<(string Key, object? Value)> parameters) =>
        _container.Log(Event(name, parameters));

    private void SetProperty(string name, object value) => _container.SetUserProperty(name, Text(value));

    private void LogStartUpStep(string name)
    {
        // Measured from LogInitEvent, not from the previous step: 75.25 seconds after it gives 1 m
        // 15 s 250 ms.
        var time = Clock.Now - _startTime;
        Send(name, ("StepTime", $"{time.Minutes} m {time.Seconds} s {time.Milliseconds} ms"));
    }

    private void OnAdClosed() => SetProperty(AdsWatchedProperty, ++State.AdsWatched);
}
