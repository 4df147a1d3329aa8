namespace Velloran.Core.Engine;

/// <summary>The stretch of a progress bar that one load covers.</summary>
public record struct ProgressBarParams(float Min, float Max)
{
    public readonly float GetProgress(float progress) => Min + (Max - Min) * progress;

    public void SetRange(float? min = null, float? max = null) => (Min, Max) = (min ?? Min, max ?? Max);
}
