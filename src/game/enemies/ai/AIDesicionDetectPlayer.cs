namespace Velloran.Game.Enemies;

/// <summary>Is the hero near? Between two checks the answer is no. It does not set the brain's target.</summary>
public class AIDesicionDetectPlayer : BrainDecision
{
    public LayerSet PlayerLayerMask;
    public float DetectionRadius;

    /// <summary>Seconds between two checks.</summary>
    public float DetectInterval;

    private float _currentTime;

    public override bool Decide() => DetectPlayer();

    protected virtual bool DetectPlayer()
    {
        var isDue = _currentTime >= DetectInterval;
        _currentTime = (isDue ? 0f : _currentTime) + Time.Delta;
        return isDue && Probe.OverlapCircle(Transform.Position.XY, DetectionRadius, PlayerLayerMask) is not null;
    }
}
