namespace Velloran.Game.Battle;

/// <summary>
/// The base of the screens shown during a battle. A stack layer hides a covered screen more than once, and a template may finish
/// loading after its battle has ended; here each showing is paired with exactly one hiding, inside one battle.
/// </summary>
public abstract class BattleScreen<TModel> : ScreenBehaviour<TModel>, IShowable, IHideable, IScreenGoBack, IScreenShower
    where TModel : CoreScreenModelBase
{
    private bool _isShown;

    public event Action? EventGoBack;
    public event Action<Type, int, object?>? EventShowScreen;

    /// <summary>The battle of the latest showing.</summary>
    protected CoreGameplay Gameplay { get; private set; } = null!;

    public Task Show()
    {
        if (Model.CoreGameplay is { } gameplay)
        {
            Gameplay = gameplay;
            _isShown = true;
            OnShow();
        }

        return Task.CompletedTask;
    }

    public Task Hide()
    {
        if (_isShown)
        {
            _isShown = false;
            OnHide();
        }

        return Task.CompletedTask;
    }

    protected abstract void OnShow();

    protected virtual void OnHide()
    {
    }

    protected void GoBack() => EventGoBack?.Invoke();

    protected void ShowPopup<TScreen>()
        where TScreen : ScreenBehaviour => EventShowScreen?.Invoke(typeof(TScreen), UiLayers.PopUp, null);

    protected ExperienceSliderController ShowExperience(ExperienceSliderControllerConfig widgets) =>
        new(widgets, Gameplay.Balance.PlayerLevelBalanceService, Gameplay.PlayerModel.ExperienceModel.CurrentExperience);

    protected void EndBattle()
    {
        Gameplay.OnEventGameResume();
        Gameplay.OnEventBattleEnd();
    }
}
