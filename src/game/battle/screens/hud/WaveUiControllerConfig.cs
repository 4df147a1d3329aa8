/*
 * Groups the wave counter's widgets and switches them together; WaveUiController then turns the
 * background on or off by itself.
 */
namespace Velloran.Game.Battle;

/// <summary>The widgets of the wave counter.</summary>
public sealed class WaveUiControllerConfig
{
    public Label WaveInfo = null!;
    public Label TimerInfo = null!;
    public Picture Background = null!;

    public void SetActive(bool active)
    {
        WaveInfo.SceneObject.SetActive(active);
        TimerInfo.SceneObject.SetActive(active);
        Background.SceneObject.SetActive(active);
    }
}
