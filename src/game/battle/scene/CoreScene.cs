/*
 * Runs one battle from OnStart, which hands over to OpenBattle, until the gameplay raises its
 * battle-end event. Each level comes in through LoadLevel, which stops time, waits for the loader,
 * ties the new level to the hero, the camera and the gameplay, and only then destroys the old one;
 * OnLevelLoaded then reports it and chooses the music. A level's exit completes it and starts a
 * fade, and the gameplay's load-level event starts ChangeLevel. SetupModel must run before
 * OnStart, for it supplies the input and the time manager.
 */
namespace Velloran.Game.Battle;

/// <summary>
/// The stage of one battle: creates the hero and the pools, swaps level for level, drives time and music, and takes everything
/// down again when the battle ends.
/// </summary>
public sealed class CoreScene : SceneBehaviour<CoreSceneModel>
{
    [Editable] private SceneObject _playerTemplate = null!;
    [Editable] private DampCamera2D _cameraController = null!;
    [Editable] private CoreTimeManagerConfig _timeManagerConfig = null!;
    [Editable] private PoolManagerConfig _poolManagerConfig = null!;
    [Editable] private WorldSoundsConfig _worldSoundsConfig = null!;

    /// <summary>Named here so that they load with the battle, and not in the middle of a fight.</summary>
    [Editable] private List<SceneObject> _screens = [];

    private readonly LevelLoader _levelLoader = new();
    private CoreGameplay _gameplay = null!;
    private CoreInput _input = null!;
    private CoreTimeManager _timeManager = null!;
    private Player _player = null!;
    private LevelManager? _currentLevel;
    private IMobManager? _mobManager;
    /// <summary>
    /// Null until a level loads whose tier has sound settings; a later tier without them leaves the
    /// earlier controller here.
    /// </summary>
    private TierSoundController? _currentTierSoundController;
    /// <summary>
    /// Tells a LoadLevel that is still waiting when the battle ends to throw its level away.
    /// </summary>
    private bool _hasEnded;

    public TemplatePoolManager Pools { get; private set; } = null!;

    public bool IsTutorialPassed => _gameplay.MetaService.TutorialMetaService.IsTutorialPassed;

    public override void SetupModel(CoreSceneModel model)
    {
        base.SetupModel(model);
        _input = model.InputModule.CoreInput;
        _timeManager = new CoreTimeManager(_timeManagerConfig);
    }

    protected override void OnStart()
    {
        // The battle may have ended while this scene's template was loading.
        if (Model.CoreGameplay is not { } gameplay)
        {
            SceneObject.Destroy();
            return;
        }

        _gameplay = gameplay;
        OpenBattle().Forget();
    }

    /// <summary>
    /// Also has to work when OnStart gave up before OpenBattle: Pools is still null then, and the
    /// camera has no controller to unhook from.
    /// </summary>
    protected override void OnRemoved()
    {
        _cameraController.Dispose();
        Pools?.Dispose();
    }

    private async Task OpenBattle()
    {
        Pools = new TemplatePoolManager(_poolManagerConfig);
        _player = _playerTemplate.Instantiate().Require<Player>();
        _player.Initialize(_input, _gameplay.PlayerModel, Pools, _gameplay);
        _player.EventDeath += OnPlayerDied;
        _cameraController.Initialize(_player.Transform);
        _player.Picture = _cameraController;
        // Binds methods of the hero, so it must follow the hero's creation. It comes before the
        // first load so that a battle that ends during the wait still reaches OnBattleEnd.
        Subscribe();

        var (def, name) = _gameplay.GetUpcomingLevel();
        // If the battle ends during this wait, LoadLevel throws, and neither OnLevelLoaded nor the
        // battle UI event is reached.
        await LoadLevel(name);
        OnLevelLoaded(def);
        _gameplay.OnEventShowBattleUi();
    }

    private async Task ChangeLevel(LevelDef def, string name)
    {
        // Behind the fade nobody sees the hitch.
        GC.Collect();
        await LoadLevel(name);
        OnLevelLoaded(def);
        _gameplay.OnLevelChanged();
    }

    /// <summary>The old level stays until the new one is in place.</summary>
    private async Task<LevelManager> LoadLevel(string name)
    {
        _timeManager.StopTime();
        var level = await _levelLoader.LoadLevel(name, Transform);
        if (_hasEnded)
        {
            // OnBattleEnd could destroy only _currentLevel, and this level never became that. The
            // exception then keeps the caller from reporting a level that is gone; time needs no
            // reset here, because OnBattleEnd has done it.
            Remove(level.SceneObject);
            throw new OperationCanceledException();
        }

        level.Initialize(_player, _gameplay, Model.UiModule, Pools);
        _mobManager = level.MobManager!;
        _player.LevelEntry(level.LevelEnvironment);
        // The hero must stand at the entry before the camera's LevelEntry, which takes the view's
        // height from the hero's position.
        _player.Transform.Position = level.PointsOfEntry.Position;
        _player.Transform.SnapDrawing();
        _cameraController.LevelEntry(level.LevelEnvironment);

        level.EventLevelExit += OnLevelExit;
        level.EventAbilitiesSelectScreenTrigger += _gameplay.OnAbiltiesScreenTrigger;
        level.EventLevelExitControllerInited += OnPortalOpened;
        _mobManager.EventEnemyDied += _gameplay.OnEnemyDied;

        // _currentLevel still holds the old level here and changes only in the return below. For
        // the first level it is null, and nothing is destroyed.
        DestroyCurrentLevel();
        _timeManager.ResetTime();
        return _currentLevel = level;
    }

    private void OnLevelLoaded(LevelDef def)
    {
        _gameplay.OnLevelLoaded(def);
        if (_worldSoundsConfig.GetTierSoundSettings(_gameplay.TierModel.Id) is not { } music)
        {
            return;
        }

        _currentTierSoundController = music;
        music.Initialize();
        // A boss level swaps the tier's default music for the boss music. Elsewhere the default
        // music is started only if it is not playing, so it runs on from level to level without a
        // restart.
        if (_gameplay.TierModel.GetCurrentLevel().Def.LevelRule == LevelRule.Boss)
        {
            music.StopDefaultMusic(fadeOut: true);
            music.PlayBossMusic();
        }
        else if (!music.IsDefaultMusicPlaying())
        {
            PlayTierMusic();
        }
    }

    /// <summary>
    /// On a boss level the tier's music comes back here, before the hero leaves, so the next level
    /// finds it already started.
    /// </summary>
    private void OnPortalOpened()
    {
        if (_gameplay.LevelModel?.LevelDef.LevelRule == LevelRule.Boss)
        {
            PlayTierMusic();
        }
    }

    private void PlayTierMusic()
    {
        _currentTierSoundController?.StopBossMusic(fadeOut: true);
        _currentTierSoundController?.PlayDefaultMusic();
    }

    private void OnLevelExit()
    {
        // Unhooked first, so that a second exit event from the same level cannot complete it
        // twice. From the next line on, deaths among the old level's enemies no longer reach the
        // gameplay.
        _currentLevel!.EventLevelExit -= OnLevelExit;
        _mobManager!.EventEnemyDied -= _gameplay.OnEnemyDied;
        _player.CleanUp();
        _gameplay.LevelComplete();
        _gameplay.FadeOut();
    }

    private void OnLoadLevel((LevelDef Def, string Name) level) => ChangeLevel(level.Def, level.Name).Forget();

    private void OnPlayerDied(ICharacter hero) => _gameplay.OnEventPlayerDied();

    /// <summary>
    /// The flag is set first, for a load that may still be waiting. The hero exists by now, since
    /// Subscribe runs after its creation, but the level may be null if the first one was still
    /// loading. The time reset matters because a pause or a load may have left time stopped.
    /// </summary>
    private void OnBattleEnd(PlayerModel playerModel)
    {
        _hasEnded = true;
        Unsubscribe();
        _currentTierSoundController?.Release();
        _player.EventDeath -= OnPlayerDied;
        _player.CleanUp();
        Remove(_player.SceneObject);
        DestroyCurrentLevel();
        Remove(SceneObject);
        _timeManager.ResetTime();
    }

    private void DestroyCurrentLevel()
    {
        if (_currentLevel is not null)
        {
            _currentLevel.Dispose();
            Remove(_currentLevel.SceneObject);
        }
    }

    // Destruction waits for the frame's end; until then the object must not act any more.
    private static void Remove(SceneObject sceneObject)
    {
        sceneObject.SetActive(false);
        sceneObject.Destroy();
    }

    private void Subscribe()
    {
        _gameplay.EventGamePause += _timeManager.StopTime;
        _gameplay.EventGameResume += _timeManager.ResetTime;
        _gameplay.EventBattleEnd += OnBattleEnd;
        _gameplay.EventRevivePlayer += _player.Revive;
        _gameplay.EventToggleShootOnTheGroundOnly += _player.ToggleShootOnTheGroundOnly;
        _gameplay.EventLoadLevel += OnLoadLevel;
    }

    /// <summary>
    /// Mirrors Subscribe line by line. A handler is removed only if its target and method match, so
    /// _player and _timeManager must still be the objects that were subscribed.
    /// </summary>
    private void Unsubscribe()
    {
        _gameplay.EventGamePause -= _timeManager.StopTime;
        _gameplay.EventGameResume -= _timeManager.ResetTime;
        _gameplay.EventBattleEnd -= OnBattleEnd;
        _gameplay.EventRevivePlayer -= _player.Revive;
        _gameplay.EventToggleShootOnTheGroundOnly -= _player.ToggleShootOnTheGroundOnly;
        _gameplay.EventLoadLevel -= OnLoadLevel;
    }
}
