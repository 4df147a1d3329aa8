namespace Velloran.Game.Battle;

/// <summary>What the game-over screen is given beside the battle.</summary>
public sealed class GameOverScreenModel(VnGameplayModule gameplayModule, VnAdModule adModule) : CoreScreenModelBase(gameplayModule)
{
    public VnAdModule AdModule => adModule;
}

/// <summary>The last screen of a battle that was lost or won: shows what it earned, and offers to double the soft currency.</summary>
public sealed class GameOverScreen : BattleScreen<GameOverScreenModel>
{
    [Editable] private EquipWeaponConfigs _weaponConfigs = null!;
    [Editable] private Button _restartGameButton = null!;
    [Editable] private Button _hardButton = null!;

    /// <summary>The price of doubling. Its text comes with the template; only its colour is set here.</summary>
    [Editable] private Label _hardButtonText = null!;
    [Editable] private Label _softText = null!;

    /// <summary>Shown and hidden together with its parent.</summary>
    [Editable] private Label _hardText = null!;
    [Editable] private ExperienceSliderControllerConfig _experienceSliderControllerConfig = new();
    [Editable] private Picture _weaponImage = null!;
    [Editable] private Label _weaponText = null!;
    [Editable] private Label _gameOverText = null!;
    [Editable] private Label _worldFinishedText = null!;

    private ExperienceSliderController? _experienceSliderController;
    private Color _defaultColor;

    private HardPrice Price => new(Gameplay.MetaService.CurrencyService, Gameplay.Balance.ConstantService.DoubleRewardHard);

    protected override void OnCreate()
    {
        _defaultColor = _hardButtonText.Color;
        _restartGameButton.Clicked += Continue;
        _hardButton.Clicked += BuyDoubleReward;
    }

    protected override void OnShow()
    {
        Gameplay.BattleService.BattleEndType = BattleEndType.GameOver;
        Gameplay.OnEventGamePause();
        Gameplay.OnGameOverScreenShow();

        // Booked before anything is drawn, so that nothing on this screen is shown that a closed window or a kill could take back.
        var booked = Gameplay.BookRewards();
        ShowEarnings(booked?.BattleReward.Hard ?? Gameplay.BattleService.LevelState?.HardValue ?? 0);
        ShowWeapon(Gameplay.BattleReward.WeaponId);
        ShowTitle();
        // Doubling nothing would take the gems for nothing.
        _hardButton.Interactable = Gameplay.BattleReward.Soft > 0 && Price.IsAffordable && Gameplay.BooksRewards;
        _hardButtonText.Color = Price.LabelColor(_defaultColor);
    }

    protected override void OnHide()
    {
        Gameplay.OnGameOverScreenHide();
        _experienceSliderController?.Dispose();
    }

    private void ShowEarnings(int hard)
    {
        _softText.Text = $"{Gameplay.BattleReward.Soft}";
        _hardText.Transform.Parent!.SceneObject.SetActive(hard > 0);
        _hardText.Text = hard > 0 ? $"{hard}" : "";
        _experienceSliderController = ShowExperience(_experienceSliderControllerConfig);
    }

    private void ShowWeapon(string? weaponId)
    {
        var weapon = string.IsNullOrEmpty(weaponId) ? null : _weaponConfigs.GetConfig(weaponId);
        _weaponText.SceneObject.SetActive(weapon is not null);
        _weaponImage.SceneObject.SetActive(weapon is not null);
        if (weapon is not null)
        {
            _weaponImage.Sprite = weapon.Sprite;
            _weaponText.Text = weapon.Name;
        }
    }

    private void ShowTitle()
    {
        var isDead = Gameplay.PlayerModel.HealthModel.IsDead;
        if (isDead || Gameplay.TierModel.IsTierComplete)
        {
            _gameOverText.SceneObject.SetActive(isDead);
            _worldFinishedText.SceneObject.SetActive(!isDead);
        }
    }

    private void BuyDoubleReward()
    {
        if (Price.TryPay("double_reward"))
        {
            Gameplay.SetDoubleReward();
            Continue();
        }
    }

    // What the battle earned is booked already; ending it only clears every layer, which hides this screen.
    private void Continue() => EndBattle();
}
