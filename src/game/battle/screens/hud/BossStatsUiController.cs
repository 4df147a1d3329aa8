/*
 * Copies the boss's health into a slider and a label at each health event, from construction until
 * the boss dies or the HUD drops the controller; both ends run the same Dispose.
 */
namespace Velloran.Game.Battle;

/// <summary>Shows the boss's health until it dies.</summary>
public sealed class BossStatsUiController : IDisposable
{
    private readonly BossStatsUiControllerConfig _config;
    private readonly ICharacter _boss;
    private readonly HealthModel _healthModel;

    public BossStatsUiController(BossStatsUiControllerConfig config, DefaultLevelModel levelModel)
    {
        _config = config;
        _boss = levelModel.Boss
            ?? throw new InvalidOperationException("Boss is not found, please change level type or check boss initialization.");
        _healthModel = _boss.HealthModel!;
        _boss.EventDeath += OnBossDied;
        _healthModel.EventCurrentHealthChanged += Draw;
        Draw();
        config.SetActive(true);
    }

    public void Dispose()
    {
        // Can run twice, once from the boss's death and again when the HUD clears the level's
        // widgets. Hiding again and removing absent handlers change nothing.
        _config.SetActive(false);
        _boss.EventDeath -= OnBossDied;
        _healthModel.EventCurrentHealthChanged -= Draw;
    }

    private void OnBossDied(ICharacter boss) => Dispose();

    private void Draw()
    {
        // The cast keeps the fraction: in whole numbers, 30 / 120 would give 0 instead of 0.25.
        _config.HpSlider.Value = (float)_healthModel.CurrentHealth / _healthModel.MaximumHealth;
        _config.HpText.Text = $"{_healthModel.CurrentHealth} / {_healthModel.MaximumHealth}";
    }
}
