namespace Velloran.Game.Battle;

/// <summary>What the revive screen is given beside the battle.</summary>
public sealed class ReviveScreenModel(VnGameplayModule gameplayModule, VnAdModule adModule) : CoreScreenModelBase(gameplayModule)
{
    public VnAdModule AdModule => adModule;
}

/// <summary>Offers the dead hero a revive, free or for hard currency, until its countdown runs out.</summary>
public sealed class ReviveScreen : BattleScreen<ReviveScreenModel>
{
    private const int BonusRevivePrice = -1;

    /// <summary>Hidden when the screen shows, so it cannot be the screen's input blocker.</summary>
    public SceneObject? RayCastBlocker;

    [Editable] private Button _bonusReviveButton = null!;
    [Editable] private Button _exitButton = null!;
    [Editable] private Button _hardReviveButton = null!;

    /// <summary>The price. Its text comes with the template; only its colour is set here.</summary>
    [Editable] private Label _hardReviveText = null!;
    [Editable] private Label _remainingReviveText = null!;
    [Editable] private Label _timerText = null!;
    [Editable] private string _freeReviewRemainingText = "";
    [Editable] private string _reviewRemainingText = "";

    private readonly Cancellation _countdown = new();

    private HardPrice Price => new(Gameplay.MetaService.CurrencyService, Gameplay.Balance.ConstantService.ReviveHard);

    protected override void OnCreate()
    {
        _exitButton.Clicked += Exit;
        _hardReviveButton.Clicked += HardRevive;
        _bonusReviveButton.Clicked += BonusReview;
    }

    protected override void OnShow()
    {
        Gameplay.BattleService.BattleEndType = BattleEndType.OnRevive;
        RayCastBlocker?.SetActive(false);
        Gameplay.OnEventGamePause();

        var revives = Gameplay.ReviveSystemService;
        _remainingReviveText.Text = revives.HasBonusRevive
            ? $"{_freeReviewRemainingText} {revives.BonusRemainingReviveCount}"
            : $"{_reviewRemainingText} {revives.RemainingReviveCount}";
        _bonusReviveButton.SceneObject.SetActive(revives.HasBonusRevive);
        _hardReviveButton.SceneObject.SetActive(!revives.HasBonusRevive);
        CountDown(revives.Timer, _countdown.Renew()).Forget();
    }

    protected override void OnHide()
    {
        _countdown.Cancel();
        Gameplay.OnEventGameResume();
    }

    private async Task CountDown(float timeLeft, CancellationToken token)
    {
        while (true)
        {
            _hardReviveText.Color = Price.LabelColor(Color.White);
            timeLeft--;
            _timerText.Text = timeLeft.ToString("0");
            if (timeLeft < 0)
            {
                Exit();
                return;
            }

            await Delay.RealSeconds(1, token);
        }
    }

    private void HardRevive()
    {
        if (Price.TryPay("revive"))
        {
            Revive(Price.Cost);
        }
    }

    private void BonusReview() => Revive(BonusRevivePrice);

    private void Revive(int price)
    {
        GoBack();
        Gameplay.OnEventPlayerRevive(price);
    }

    // Showing on a stack layer hides this screen.
    private void Exit() => ShowPopup<GameOverScreen>();
}
