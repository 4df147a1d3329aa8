/*
 * StartProcess waits for the hero to land, makes the enemies hidden at their spawn points, hands
 * them to the loader and starts the spawn animations. Once the last enemy has appeared, the
 * message and the arrows run as two separate routines, which both watch the kill count and close
 * their own screen. Kills arrive through the loader's event and add experience. The kill that
 * completes the count logs the victory, passes EndStep to the experience model and disposes the
 * loader.
 */
namespace Velloran.Game.Battle;

/// <summary>Brings in enemies, with a message and arrows that last until the first kill, and ends when all are dead.</summary>
public sealed class EnemiesTutorialStep : EngineTutorialStep
{
    // The steps that analytics follows by name.
    private const string SingleEnemyId = "SingleEnemy";
    private const string TwoEnemiesId = "TwoEnemies";

    private const float CloseDistance = 0.1f;

    [Editable] private List<SpawnPoint> _spawnPoints = [];
    [Editable] private bool _enableMessage;
    [Editable] private string _messageBeforeFight = "";
    [Editable] private bool _enableArrows;

    /// <summary>Puts the arrows at the custom positions instead of at the enemies.</summary>
    [Editable] private bool _useCustomPositions;

    /// <summary>At foot height. Reaching one of them removes the arrows, wherever those are.</summary>
    [Editable] private List<Transform> _customPositions = [];
    [Editable] private bool _useWorldPosition;

    private List<IEnemy> _instantiatedEnemies = [];
    private int _spawnedEnemies;
    private int _enemiesKilled;

    private EnemiesTutorialStepModel StepModel => (EnemiesTutorialStepModel)Model!;

    public override void StartProcess() => StartRoutine(BringInEnemies());

    private IEnumerator BringInEnemies()
    {
        yield return WaitForFooting(StepModel.Player);
        if (_spawnPoints.Count == 0)
        {
            throw new InvalidOperationException("Not found enemies scene objects.");
        }

        var loader = StepModel.Loader;
        // Initialize creates the enemy that the next line reads from each point, so it has to come
        // first.
        _spawnPoints.ForEach(point => point.Initialize());
        loader.SetMobsSceneObjects(_spawnPoints.ConvertAll(point => point.Enemy));
        _instantiatedEnemies = loader.InitializeEnemies();
        loader.EventEnemyDied += OnEnemyDied;
        if (ID == TwoEnemiesId)
        {
            StepModel.AnalyticsModule.LogTutorialTwoMobsSpawned();
        }

        foreach (var point in _spawnPoints)
        {
            point.EventEnemySpawned += OnEnemySpawned;
            point.Spawn();
        }
    }

    private void OnEnemySpawned(IEnemy enemy)
    {
        // Waits for the last enemy: with two spawn points, the first call counts 1 and returns,
        // and the second counts 2 and goes on.
        if (++_spawnedEnemies != _spawnPoints.Count)
        {
            return;
        }

        // Takes down a box that an earlier step left up, such as the joystick's, even if this step
        // shows no message.
        StepModel.UiController.CloseMessageBox();
        if (_enableMessage)
        {
            StartRoutine(ShowMessageUntilFirstKill());
        }

        if (_enableArrows)
        {
            StartRoutine(ShowArrowsUntilReached());
        }
    }

    private IEnumerator ShowMessageUntilFirstKill()
    {
        var message = new TutorialMessageBoxParameters(_messageBeforeFight);
        foreach (var enemy in _instantiatedEnemies)
        {
            message.InSight.Add(enemy.DravikController);
        }

        StepModel.UiController.ShowMessageBox(message);
        // If an enemy died before the last one appeared, the count is already above zero and the
        // message is closed without waiting.
        while (_enemiesKilled == 0)
        {
            yield return null;
        }

        // Through the record: that kill may have ended the step, and the box may be the next step's by now.
        message.ClosePopup();
    }

    private IEnumerator ShowArrowsUntilReached()
    {
        var arrows = new TutorialArrowsParameters
        {
            ArrowType = TutorialArrowType.Fuel,
            UseWorldPositions = _useWorldPosition,
            MainCanvas = _useWorldPosition ? InfoContainer.MainCanvas : null,
        };
        // The positions are read once. With world positions the arrows keep their place in the
        // level as the camera moves, but they do not follow an enemy that walks away.
        arrows.ArrowPositions.AddRange(_useCustomPositions
            ? _customPositions.Select(point => point.Position)
            : _instantiatedEnemies.Select(enemy => TopOf(enemy.DravikController)));
        StepModel.UiController.ShowArrows(arrows);

        // Made once, outside the loop, so that no new delegate is allocated on each frame.
        Predicate<Transform> isReached = CloseToPoint;
        // With no custom positions Exists is false, and only a kill removes the arrows.
        while (_enemiesKilled == 0 && !_customPositions.Exists(isReached))
        {
            yield return null;
        }

        StepModel.UiController.CloseArrows();
        if (ID == SingleEnemyId)
        {
            StepModel.AnalyticsModule.LogTutorialRemovedArrows();
        }
    }

    /// <summary>
    /// Half the height above the collider's centre: a centre at (3, 2) and a height of 1.8 give (3,
    /// 2.9).
    /// </summary>
    private static Vector3 TopOf(DravikController figure) =>
        (figure.ColliderCenterPosition + new Vector2(0, figure.ColliderSize.Y / 2)).ToVector3();

    private bool CloseToPoint(Transform point)
    {
        var hero = StepModel.Player.DravikController;
        var feet = hero.ColliderCenterPosition - new Vector2(0, hero.ColliderSize.Y / 2);
        // The feet take the hero's own Z, and the distance counts Z too, so a point at the right
        // place but at another depth is not reached.
        return Vector3.Distance(feet.ToVector3(hero.Transform.Position.Z), point.Position) < CloseDistance;
    }

    private void OnEnemyDied(EnemyModel model)
    {
        StepModel.MobManager.InvokeEnemyDied(model);
        _enemiesKilled++;
        var experience = StepModel.Player.Model.ExperienceModel;
        experience.AddExperience(model.Def.ObtainedExperience);
        if (_enemiesKilled < _instantiatedEnemies.Count)
        {
            return;
        }

        LogVictory();
        // The next step waits until the experience model calls EndStep.
        experience.Apply(EndStep);
        // The level's enemy steps share one loader, and a handler left on it would count a later
        // step's kills here.
        StepModel.Loader.EventEnemyDied -= OnEnemyDied;
        StepModel.Loader.Dispose();
    }

    private void LogVictory()
    {
        if (ID == TwoEnemiesId)
        {
            StepModel.AnalyticsModule.LogTutorialTwoMobsKilled();
        }
        else if (ID == SingleEnemyId)
        {
            StepModel.AnalyticsModule.LogTutorialSingleMobKilled();
        }
    }
}
