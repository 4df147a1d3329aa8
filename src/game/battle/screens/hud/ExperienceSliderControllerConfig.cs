namespace Velloran.Game.Battle;

/// <summary>The widgets of an experience bar.</summary>
public sealed class ExperienceSliderControllerConfig
{
    public Slider Slider = null!;

    /// <summary>Shows the hero's level.</summary>
    public Label Info = null!;

    public float FillDuration = 0.5f;

    public void SetActive(bool active)
    {
        Slider.SceneObject.SetActive(active);
        Info.SceneObject.SetActive(active);
    }
}
