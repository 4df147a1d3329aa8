/*
 * Keeps the lobby's level, energy and currency displays up to date while the bar is shown. Show
 * fills everything once, starts a per-frame energy loop and subscribes to the services; Hide
 * undoes the subscriptions and cancels the loop. Both the loop and the energy event end in
 * UpdateEnergyInfo, which skips the widgets when nothing has changed. The buttons lead to the
 * energy pop-up or the shop through the PurchaseEnergyResult passed to Show.
 */
namespace Velloran.Game.Meta;

/// <summary>The lobby's top bar: the profile's level, the energy with its countdown, and both currencies.</summary>
public sealed class PlayerStatsScreen : ScreenBehaviour<PlayerStatsScreenModel>, IHideable, IInfoShowable, IScreenShower
{
    /// <summary>The trigger that makes a counter jump when its amount grows.</summary>
    private const string GainTrigger = "Gain";

    [Editable] private Label _currentLevel = null!;
    [Editable] private Slider _experienceSlider = null!;
    [Editable] private Slider _energy = null!;
    [Editable] private Label _energyInfo = null!;
    [Editable] private SceneObject _energyTimerRoot = null!;
    [Editable] private Label _timeToNextEnergy = null!;
    [Editable] private Label _soft = null!;
    [Editable] private Label _hard = null!;
    [Editable] private Animator _softGain = null!;
    [Editable] private Animator _hardGain = null!;
    [Editable] private Button _restoreEnergyButton = null!;
    [Editable] private Button _softEnergyButton = null!;
    [Editable] private Button _hardEnergyButton = null!;

    private readonly Cancellation _timerTokenSource = new();
    private PurchaseEnergyResult? _purchaseEnergyResult;
    /// <summary>
    /// The energy and countdown last written to the widgets. It is null before the first update,
    /// which therefore always writes.
    /// </summary>
    private (int Energy, long Countdown)? _shownEnergy;

    public event Action<Type, int, object?>? EventShowScreen;

    private CurrencyService Currency => Model.PlayerMetaService.CurrencyService;

    private MetaEnergyService EnergyService => Model.PlayerMetaService.EnergyService;

    public Task Show(object? info)
    {
        // Null is accepted and leaves the shop buttons without effect, while an object of another
        // type throws here.
        _purchaseEnergyResult = (PurchaseEnergyResult?)info;

        var experience = Model.PlayerMetaService.PlayerMetaExperienceService.Info;
        _currentLevel.Text = $"{experience.CurrentLevel}";
        // At the last level the bar is simply full and ToNextLevel is not used. Otherwise 30 of
        // 120 gives 0.25; the cast keeps whole numbers from being divided down to 0.
        _experienceSlider.Value = experience.LastLevel ? 1 : (float)experience.LevelProgress / experience.ToNextLevel;
        // The first pass runs before the first await, so the energy is already filled in when Show
        // returns. The loop itself is not awaited, as it may last as long as the bar is shown.
        UpdateEnergyInfoAsync(_timerTokenSource.Renew()).Forget();
        _soft.Text = $"{Currency.Model.Soft}";
        _hard.Text = $"{Currency.Model.Hard}";

        Currency.EventCurrencyChanged += CurrencyServiceOnEventCurrencyChanged;
        EnergyService.EventEnergyChanged += EnergyServiceOnEventEnergyChanged;
        _restoreEnergyButton.Clicked += OnEnergyRestore;
        _softEnergyButton.Clicked += GoToShop;
        _hardEnergyButton.Clicked += GoToShop;
        return Task.CompletedTask;
    }

    public Task Hide()
    {
        _restoreEnergyButton.Clicked -= OnEnergyRestore;
        _softEnergyButton.Clicked -= GoToShop;
        _hardEnergyButton.Clicked -= GoToShop;
        Currency.EventCurrencyChanged -= CurrencyServiceOnEventCurrencyChanged;
        EnergyService.EventEnergyChanged -= EnergyServiceOnEventEnergyChanged;
        _timerTokenSource.Cancel();
        return Task.CompletedTask;
    }

    private async Task UpdateEnergyInfoAsync(CancellationToken token)
    {
        // Ends once the energy is full, because there is then no countdown to run, or when Hide
        // cancels the token.
        while (!token.IsCancellationRequested && !UpdateEnergyInfo())
        {
            await EngineAsync.Frame;
        }
    }

    /// <summary>Returns whether the energy shown is full.</summary>
    private bool UpdateEnergyInfo()
    {
        var (energy, maximum) = (EnergyService.Energy, EnergyService.MaxEnergy);
        // Energy above the maximum also counts as full: 7 of 5 reads "7/5" with the timer hidden.
        // The countdown is then fixed at 0, so it cannot cause further writes.
        var isFull = energy >= maximum;
        var countdown = isFull ? 0 : EnergyService.SecondsBeforeRestoreNext;

        // This runs every frame, and the texts change once a second.
        if (_shownEnergy != (energy, countdown))
        {
            _shownEnergy = (energy, countdown);
            _energy.Value = (float)energy / maximum;
            _energyInfo.Text = $"{energy}/{maximum}";
            _energyTimerRoot.SetActive(!isFull);
            _timeToNextEnergy.Text = Countdown.Text(countdown);
        }

        return isFull;
    }

    private void EnergyServiceOnEventEnergyChanged(int value) => UpdateEnergyInfo();

    private void CurrencyServiceOnEventCurrencyChanged(CurrencyType type, int previous, int amount)
    {
        var (label, gain) = type switch
        {
            CurrencyType.Soft => (_soft, _softGain),
            CurrencyType.Hard => (_hard, _hardGain),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        label.Text = $"{amount}";
        // Only growth plays the animation: going from 100 to 150 triggers it, while spending back
        // down to 100 just changes the number.
        if (amount > previous)
        {
            gain.SetTrigger(GainTrigger);
        }
    }

    /// <summary>
    /// Hands the pop-up the same result object that this bar received, which may be null.
    /// </summary>
    private void OnEnergyRestore() => EventShowScreen?.Invoke(typeof(PurchaseEnergyScreen), UiLayers.PopUp, _purchaseEnergyResult);

    private void GoToShop() => _purchaseEnergyResult?.ShowScreenAction?.Invoke(MetaSubScreenType.Shop);
}
