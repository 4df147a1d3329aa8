namespace Velloran.Game.Battle;

/// <summary>The widgets of the boss's health bar.</summary>
public sealed class BossStatsUiControllerConfig
{
    public Slider HpSlider = null!;
    public Label HpText = null!;

    public void SetActive(bool active)
    {
        HpSlider.SceneObject.SetActive(active);
        HpText.SceneObject.SetActive(active);
    }
}
