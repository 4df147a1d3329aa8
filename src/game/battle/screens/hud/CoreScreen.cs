/*
 * Turns battle events into HUD changes between OnShow, which resets what the last battle left and
 * subscribes, and OnHide, which unsubscribes and disposes the controllers. A level-up or an
 * explicit trigger starts a routine that adds to the choice queue after a delay; OnLateFrame polls
 * that queue and opens the selection screen when it agrees. A level change swaps the wave or boss
 * widgets and restarts the delay that re-enables the pause button. Fades are tasks with their own
 * cancellation, apart from those routines.
 */
namespace Velloran.Game.Battle;

/// <summary>
/// The HUD. It relays the joystick, shows the battle's progress, fades between levels, and asks for the pause and choice screens.
/// Its timers are routines, so hiding it at the battle's end drops them all.
/// </summary>
public sealed class CoreScreen : BattleScreen<CoreScreenModel>
{
    private const float ChoiceDelayAfterLevelUp = 0.8f;
    private const float MenuDelay = 1;
    private const float CountUpDuration = 1;

    [Editable] private Picture _fadeImage = null!;
    [Editable] private float _fadeInTime = 0.5f;
    [Editable] private float _fadeOutTime = 0.5f;
    [Editable] private LevelPresentationController _levelPresentationController = null!;
    [Editable] private JoystickController _joystick = null!;
    [Editable] private ExperienceSliderControllerConfig _experienceSliderConfig = new();
    [Editable] private WaveUiControllerConfig _waveUiControllerConfig = new();
    [Editable] private BossStatsUiControllerConfig _bossStatsUiControllerConfig = new();
    [Editable] private Button _pauseButton = null!;
    [Editable, SoundPath] private string _clickSoundEventPath = "";
    [Editable] private Label _softCountText = null!;

    private readonly Cancellation _fade = new();
    private AbilityChoiceQueue _choices = new();
    private ExperienceSliderController? _experienceSliderController;
    private WaveUiController? _waveUiController;
    private BossStatsUiController? _bossStatsUiController;
    private Routine? _menuEnabling;
    private Routine? _countUp;

    private bool IsHeroDead => Gameplay.PlayerModel.HealthModel.IsDead;

    public override void SetupModel(CoreScreenModel model)
    {
        base.SetupModel(model);
        _joystick.Initialize();

        // A pause during the first level's presentation would be undone by the presentation's resume.
        _pauseButton.Interactable = false;
    }

    protected override void OnCreate()
    {
        _joystick.EventInput += JoystickOnEventInput;
        _pauseButton.Clicked += PauseButtonClick;
    }

    protected override void OnShow()
    {
        var hub = Gameplay.TutorialInfoContainer;
        hub.JoystickInfo = new JoystickInfo(_joystick.JoystickRect, Model.UICamera);
        hub.MainCanvas = GetInParents<WidgetLayer>();

        // The last battle may have ended in the middle of any of these.
        _choices = new AbilityChoiceQueue();
        SetFade(0);
        _levelPresentationController.SceneObject.SetActive(false);
        _joystick.EnableSelf();

        _experienceSliderController = ShowExperience(_experienceSliderConfig);
        _softCountText.Text = Gameplay.BattleReward.Soft.ToString();
        // Called directly, so that the level already set gets its widgets without waiting for
        // EventLevelChanged.
        OnLevelChanged();
        // Comes last, because OnExperienceChanged uses the slider controller without a null check
        // and the queue's handlers attach to the instance created above.
        Subscribe();
    }

    protected override void OnHide()
    {
        Unsubscribe();
        // A fade is a task, not a routine, so hiding the screen would not drop it.
        _fade.Cancel();
        _joystick.DisableSelf();
        _experienceSliderController?.Dispose();
        DisposeLevelWidgets();
    }

    protected override void OnLateFrame()
    {
        // Polled, so that a choice refused while the hero is dead or time stands still is tried
        // again on a later frame. TryOffer marks the choice as offered when it succeeds, so it has
        // to stay the last condition: a success followed by a failed check would block the queue
        // with no screen to answer.
        if (Model.CoreGameplay is not null && _choices.TryOffer(IsHeroDead))
        {
            ShowPopup<AbilitiesSelectScreen>();
        }
    }

    private void JoystickOnEventInput(Vector2 stick) => Model.InputModule.CoreInput.OnEventPlayerInput(stick);

    private void PauseButtonClick()
    {
        // While the choice or revive screen loads nothing blocks the button yet, and the pause screen would discard it.
        if (!_choices.IsOffering && !IsHeroDead)
        {
            Sounds.PlayOnce(_clickSoundEventPath);
            ShowPopup<PauseScreen>();
        }
    }

    private void OnLevelChanged()
    {
        // The old widgets go first: their controllers still listen to the previous level, and the
        // boss field must be null again for the experience bar's test below.
        DisposeLevelWidgets();
        switch (Gameplay.LevelModel)
        {
            case WaveLevelModel waves:
                _waveUiController = new WaveUiController(waves, _waveUiControllerConfig);
                break;
            case DefaultLevelModel { LevelDef.LevelRule: LevelRule.Boss } lair:
                _bossStatsUiController = new BossStatsUiController(_bossStatsUiControllerConfig, lair);
                break;
        }

        // The experience bar gives way to the boss's: it is on exactly when no boss controller was
        // made, so also on wave levels.
        _experienceSliderConfig.SetActive(_bossStatsUiController is null);
        // Two quick level changes leave one delay running, counted from the newer.
        _menuEnabling?.Stop();
        _menuEnabling = StartRoutine(EnableMenu());
    }

    private void DisposeLevelWidgets()
    {
        _waveUiController?.Dispose();
        _waveUiController = null;
        // Hidden here because the wave controller's Dispose only unsubscribes, and because without
        // a controller the widgets could still be on from the template.
        _waveUiControllerConfig.SetActive(false);
        _bossStatsUiController?.Dispose();
        _bossStatsUiController = null;
        _bossStatsUiControllerConfig.SetActive(false);
    }

    private IEnumerator EnableMenu()
    {
        yield return Wait.Seconds(MenuDelay);
        _pauseButton.Interactable = true;
    }

    /// <summary>
    /// The button comes back through EnableMenu, which OnLevelChanged starts for the next level.
    /// </summary>
    private void OnLevelComplete() => _pauseButton.Interactable = false;

    private void OnExperienceChanged(int from, int to) => _experienceSliderController!.StartFilling(from, to);

    /// <summary>
    /// Each level-up gets its own routine and these may overlap: two in quick succession leave two
    /// choices due, which the queue offers one after the other.
    /// </summary>
    private void OnCoreGameplayOnLevelUp(PlayerModel playerModel) => StartRoutine(QueueChoiceAfter(ChoiceDelayAfterLevelUp));

    private void OnAbilitiesSelectScreenTrigger() => StartRoutine(QueueChoiceAfter(0));

    private IEnumerator QueueChoiceAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        _choices.Add();
    }

    private void OnSoftDropCountChanged(int softCount, int softToAdd)
    {
        if (softToAdd > 0)
        {
            // The soft count passed in is the amount before the addition: 40 with 5 to add counts
            // from 40 to 45. An unfinished count is stopped so that two routines do not write the
            // label in turn; the new one starts from its own amount, even if the old one had not
            // got that far.
            _countUp?.Stop();
            _countUp = StartRoutine(CountUp(softCount, softCount + softToAdd));
        }
    }

    private IEnumerator CountUp(int from, int to)
    {
        var elapsed = 0f;
        // Starting at null makes the first pass write the label even when both ends are equal.
        // From 10 to 20, half a second gives 15, and 0.96 seconds gives 19.6, which rounds to 20
        // and ends the loop slightly early.
        for (int? shown = null; shown != to;)
        {
            elapsed += Time.Delta;
            var value = Maths.RoundToInt(Maths.Lerp(from, to, elapsed / CountUpDuration));
            if (value != shown)
            {
                shown = value;
                _softCountText.Text = value.ToString();
            }

            yield return Wait.EndOfFrame;
        }
    }

    private void FadeIn(Action? onComplete) => DoFade(0, 1, _fadeInTime, onComplete).Forget();

    private void FadeOut() => DoFade(1, 0, _fadeOutTime, null).Forget();

    private async Task DoFade(float from, float to, float duration, Action? onComplete)
    {
        // Unscaled time lets a fade finish while the time scale is 0, so the callback is not held
        // up by a pause.
        await ExecuteUtils.AnimationAction(t => SetFade(Maths.Lerp(from, to, t)), duration, _fade.Renew(), useUnscaledDeltaTime: true);
        onComplete?.Invoke();
    }

    private void SetFade(float alpha) => _fadeImage.Color = _fadeImage.Color.WithAlpha(alpha);

    private void Subscribe()
    {
        // Keep this list matched with Unsubscribe: a handler missing there would still run after
        // hiding and be attached a second time on the next show.
        Gameplay.EventProtalTriggerd += OnLevelComplete;
        Gameplay.EventGameOverScreenShow += _joystick.DisableSelf;
        Gameplay.EventGameOverScreenHide += _joystick.EnableSelf;
        Gameplay.EventLevelPresentation += _levelPresentationController.Activate;
        Gameplay.EventExperienceChanged += OnExperienceChanged;
        Gameplay.EventLevelUp += OnCoreGameplayOnLevelUp;
        Gameplay.EventAbilitiesSelectScreenTrigger += OnAbilitiesSelectScreenTrigger;
        // Binds to the queue object, not to the field. Replacing the queue while subscribed would
        // send answers to the old one, and Unsubscribe would no longer find these handlers.
        Gameplay.EventAbilitySelected += _choices.OnChosen;
        Gameplay.EventRevivePlayer += _choices.OnRevived;
        Gameplay.EventLevelChanged += OnLevelChanged;
        Gameplay.EventFadeIn += FadeIn;
        Gameplay.EventFadeOut += FadeOut;
        Gameplay.EventSoftDropCountChanged += OnSoftDropCountChanged;
    }

    private void Unsubscribe()
    {
        Gameplay.EventProtalTriggerd -= OnLevelComplete;
        Gameplay.EventGameOverScreenShow -= _joystick.DisableSelf;
        Gameplay.EventGameOverScreenHide -= _joystick.EnableSelf;
        Gameplay.EventLevelPresentation -= _levelPresentationController.Activate;
        Gameplay.EventExperienceChanged -= OnExperienceChanged;
        Gameplay.EventLevelUp -= OnCoreGameplayOnLevelUp;
        Gameplay.EventAbilitiesSelectScreenTrigger -= OnAbilitiesSelectScreenTrigger;
        Gameplay.EventAbilitySelected -= _choices.OnChosen;
        Gameplay.EventRevivePlayer -= _choices.OnRevived;
        Gameplay.EventLevelChanged -= OnLevelChanged;
        Gameplay.EventFadeIn -= FadeIn;
        Gameplay.EventFadeOut -= FadeOut;
        Gameplay.EventSoftDropCountChanged -= OnSoftDropCountChanged;
    }
}
