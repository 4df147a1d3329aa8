/*
 * Initialize builds the enemy loader and the UI controller, gives the placed steps their models
 * and starts the queue. After that the hub's events drive the class: step starts go to analytics,
 * and the end of the tutorial records the level as passed. A game resume only sets a flag, and a
 * later frame brings the message box back. Dispose takes the handlers off again and disposes the
 * loader.
 */
namespace Velloran.Game.Battle;

/// <summary>A tutorial level's mob manager: runs the level's steps, and marks it passed after the last.</summary>
public sealed class TutorialMobManager : Behaviour, IMobManager
{
    [Editable] private List<EngineTutorialStep> _steps = [];

    private Player _player = null!;
    private EnemiesDefaultLoader? _loader;
    private TutorialLevelModel? _levelModel;
    private TutorialUiController _tutorialUiController = null!;
    private DateTime _startTime;
    private bool _hasResumed;

    public event Action<EnemyModel>? EventEnemyDied;

    /// <summary>Never raised: it is the portal step that ends a tutorial level.</summary>
    public event Action? EventAllEnemiesKilled
    {
        add { }
        remove { }
    }

    public List<IEnemy>? Enemies => null;

    public PathfindingConfig? PathfindingConfig => null;

    private TutorialLevelModel Level => _levelModel!;

    private VnAnalyticsModule Analytics => Level.Gameplay.AnalyticsModule;

    public void Initialize(
        Player player,
        LevelEnvironment environment,
        VnBalanceModule balance,
        LevelModel levelModel,
        TemplatePoolManager pool,
        PathGridService pathGridService)
    {
        _player = player;
        _loader = new EnemiesDefaultLoader(
            balance.EnemyBalanceService, player, environment, pathfindingConfig: null, pool, tileGrid: null, pathGridService);
        // Level and Analytics read this field without a null check, so it has to be set before the
        // lines below use them.
        _levelModel = levelModel as TutorialLevelModel ?? throw new ArgumentException("Level Model is not correct.");
        _tutorialUiController = new TutorialUiController(Level.UiModule, player.DravikController);
        // Queued before the handlers go on, so an empty step list throws without leaving any of
        // them on the hub.
        var tutorial = QueueSteps();
        if (Level.LevelDef.LevenIndex == 0)
        {
            Analytics.LogTutorialStart();
        }

        _startTime = Clock.Now;
        // In place before Start, which raises EventStepStarted for the first step before it
        // returns.
        Level.EventHandler.EventTutorialEnded += OnTutorialEnded;
        Level.EventHandler.EventStepStarted += OnTutorialStepStarted;
        Level.Gameplay.EventGameResume += OnGameResume;
        tutorial.Start();
    }

    /// <summary>
    /// EnemiesTutorialStep calls this for its kills, which is how they reach the subscribers of
    /// EventEnemyDied.
    /// </summary>
    public void InvokeEnemyDied(EnemyModel model) => EventEnemyDied?.Invoke(model);

    public void Dispose()
    {
        // The hub outlives the level, and a replay of it would be recorded as passed twice.
        LeaveHub();
        _loader?.Dispose();
        _loader = null;
    }

    protected override void OnLateFrame()
    {
        // Not in the resume itself: a pop-up also resumes when it only makes way for the next one.
        if (_hasResumed && Time.Scale > 0 && !_player.Model.HealthModel.IsDead)
        {
            // Cleared only here, so a resume that comes while time stands still or the hero is
            // dead is kept until neither holds.
            _hasResumed = false;
            _tutorialUiController.RestoreMessageBox();
        }
    }

    private ITutorialManager QueueSteps()
    {
        if (_steps.Count == 0)
        {
            throw new InvalidOperationException("Not found steps");
        }

        var tutorial = new TutorialManager(Level.EventHandler);
        foreach (var step in _steps)
        {
            step.SetModel(GetModel(step));
            tutorial.Add(step);
        }

        return tutorial;
    }

    /// <summary>
    /// Each step casts its model to its own record type, so the pairs here must match. A step of
    /// another type gets null, and SetModel then leaves its model as it was.
    /// </summary>
    private IStepModel? GetModel(EngineTutorialStep step)
    {
        var (hub, ui, game) = (Level.EventHandler, _tutorialUiController, Level.Gameplay);
        Action pause = game.OnEventGamePause;
        Action resume = game.OnEventGameResume;
        return step switch
        {
            JoystickPresentTutorialStep => new JoystickPresentTutorialStepModel(hub, ui, _player, game.Input, pause, resume, Analytics),
            FuelPresentTutorialStep =>
                new FuelPresentTutorialStepModel(hub, ui, Level.UiModule, _player, game.Input, pause, resume, Analytics),
            EnemiesTutorialStep => new EnemiesTutorialStepModel(hub, ui, _loader!, _player, this, game.Input, pause, resume, Analytics),
            OpenPortalTutorialStep =>
                new OpenPortalTutorialStepModel(hub, ui, pause, resume, Level.UiModule, game.MetaService.RewardMetaService, Analytics),
            _ => null,
        };
    }

    private void OnGameResume() => _hasResumed = true;

    private void OnTutorialStepStarted(ITutorialStep step)
    {
        Analytics.LogTutorialStepStarted();
        // The time runs from the start of the level, not of the step: a second step that starts 12
        // seconds in is logged with 12 seconds.
        Analytics.LogTutorialStep(step.ID, Clock.Now - _startTime);
    }

    private void OnTutorialEnded()
    {
        LeaveHub();
        if (Level.TutorialMetaService.IsLastLevel(Level.LevelDef.LevenIndex))
        {
            Analytics.LogTutorialFinish();
        }

        Level.TutorialMetaService.SetLevelPassed(Level.LevelDef.LevelNames[0]);
    }

    /// <summary>
    /// Removing a handler that is not there does nothing, so this can run at the tutorial's end and
    /// again from Dispose. The null checks cover a Dispose without an Initialize.
    /// </summary>
    private void LeaveHub()
    {
        _levelModel?.EventHandler.EventTutorialEnded -= OnTutorialEnded;
        _levelModel?.EventHandler.EventStepStarted -= OnTutorialStepStarted;
        _levelModel?.Gameplay.EventGameResume -= OnGameResume;
    }
}
