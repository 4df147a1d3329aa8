namespace Velloran.Bake.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off moves.</summary>
internal struct Filter
{
    private const float HighestCutoff = Signal.Rate * 0.45f;

    private float _gain;
    private float _damping;
    private float _scale;
    private float _bandState;
    private float _lowState;

    /// <param name="resonance">From 0 to just under 1, where the filter rings.</param>
    public void Tune(float hertz, float resonance)
    {
        _gain = MathF.Tan(MathF.PI * Math.Min(hertz, HighestCutoff) / Signal.Rate);
        _damping = MathF.Sqrt(2) * (1 - resonance);
        _scale = 1 / (1 + _gain * (_gain + _damping));
    }

    public (float Low, float High) Split(float input)
    {
        var band = _scale * (_bandState + _gain * (input - _lowState));
        var low = _lowState + _gain * band;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        return (low, input - _damping * band - low);
    }
}
