namespace Velloran.Game.Battle;

/// <summary>Animates sliders.</summary>
public static class SliderAsyncUtils
{
    /// <summary>Runs in game time.</summary>
    public static Task FillAsync(Slider slider, float from, float to, float duration, CancellationToken cancellationToken) =>
        ExecuteUtils.AnimationAction(t => slider.Value = Maths.Lerp(from, to, t), duration, cancellationToken);
}
