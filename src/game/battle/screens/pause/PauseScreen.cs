/*
 * Pauses the battle when shown and resumes it when hidden, so the resume does not depend on which
 * button closed the screen. The ability rows are bound from the hero's models on each show and
 * released on hide. The toggle and the sound button take effect at once and leave the screen open.
 */
namespace Velloran.Game.Battle;

/// <summary>What the pause screen needs beside the battle.</summary>
public sealed class PauseScreenModel(VnGameplayModule gameplayModule, SoundService soundService) : CoreScreenModelBase(gameplayModule)
{
    public SoundService SoundService => soundService;
}

/// <summary>Stops the battle and shows the hero's abilities, two settings and the way out.</summary>
public sealed class PauseScreen : BattleScreen<PauseScreenModel>
{
    [Editable] private TemplatePoolConfig _templatePoolConfig = new();
    [Editable] private Transform _abilitiesParent = null!;
    [Editable, SoundPath] private string _buttonClickSoundEventPath = "";
    [Editable] private Button _resumeButton = null!;

    /// <summary>Keeps what the player last chose, also into a battle whose hero knows nothing of it.</summary>
    [Editable] private Toggle _shootOnTheGroundOnlyButton = null!;
    [Editable] private Button _exitButton = null!;
    [Editable] private SoundSettings _soundSettings = new();

    /// <summary>
    /// Made in OnCreate and reused: each OnShow binds it and each OnHide unbinds it.
    /// </summary>
    private DynamicCollectionController<BonusAbilityLevelControllerUi, IBonusAbilityModel> _abilities = null!;

    protected override void OnCreate()
    {
        _abilities = new(_templatePoolConfig, _abilitiesParent);
        _resumeButton.Clicked += Resume;
        _shootOnTheGroundOnlyButton.Changed += Toggle;
        _exitButton.Clicked += Exit;
        _soundSettings.SoundButton.Clicked += MuteSound;
    }

    protected override void OnShow()
    {
        Gameplay.OnEventGamePause();
        // Spread into a new collection, so the rows list the abilities held at this moment.
        _abilities.Bind([.. Gameplay.PlayerModel.BonusAbilitiesModel.GetModels()]);
        // A tutorial level cannot be left from here. Set on each show, since the level may differ
        // from last time.
        _exitButton.Interactable = !Gameplay.IsTutorialLevel;
        DrawSoundIcon();
    }

    protected override void OnHide()
    {
        _abilities.Unbind();
        Gameplay.OnEventGameResume();
    }

    private void Resume()
    {
        Click();
        GoBack();
    }

    private void Exit()
    {
        Click();
        // Hiding this screen resumes the battle here too; ExitScreen asks for its own pause when
        // it shows.
        ShowPopup<ExitScreen>();
    }

    private void Toggle(bool isOn)
    {
        Click();
        Gameplay.OnEventToggleShootingOnTheGroundOnly(isOn);
    }

    private void MuteSound()
    {
        // The service switches first, because DrawSoundIcon reads the new state back from it.
        Model.SoundService.ToggleSound();
        DrawSoundIcon();
    }

    private void DrawSoundIcon() => _soundSettings.SoundIconImage.Sprite =
        Model.SoundService.IsSoundTurnedOff ? _soundSettings.SoundOffIcon : _soundSettings.SoundOnIcon;

    private void Click() => Sounds.PlayOnce(_buttonClickSoundEventPath);
}
