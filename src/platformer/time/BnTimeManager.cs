namespace Velloran.Platformer;

/// <summary>
/// Slows game time on request and brings it back. A time scale of 0 is somebody else's pause: a request never ends
/// it, and waits until it is over.
/// </summary>
public sealed class BnTimeManager : Behaviour
{
    private const string ObjectName = "TimeManager";
    private const float NormalScale = 1;

    /// <summary>Stands in for 0, which would look like a pause.</summary>
    private const float SlowestScale = 0.001f;

    private float _targetScale = NormalScale;
    private float _secondsLeft;
    private float _lerpSpeed;

    private static BnTimeManager Instance =>
        Scene.FindRoot(ObjectName)?.Get<BnTimeManager>() ?? new SceneObject(ObjectName).Add<BnTimeManager>();

    /// <summary>Sets the scale for <paramref name="duration"/> real seconds, or until <see cref="Reset"/> if held.</summary>
    public static void Request(float scale, float duration, bool lerp = false, float lerpSpeed = 0, bool held = false) =>
        Instance.Begin(MathF.Max(scale, SlowestScale), held ? float.PositiveInfinity : duration, lerp ? lerpSpeed : 0);

    public static void FreezeFrame(float duration) => Request(0, duration);

    public static void Reset() => Instance.Begin(NormalScale, 0, 0);

    protected override void OnFrame() => Advance(Time.UnscaledDelta);

    private void Begin(float scale, float duration, float lerpSpeed)
    {
        _targetScale = scale;
        _secondsLeft = duration;
        _lerpSpeed = lerpSpeed;
        Enabled = true;
        Advance(0);
    }

    private void Advance(float seconds)
    {
        if (Time.Scale == 0)
        {
            return;
        }

        _secondsLeft -= seconds;
        if (_secondsLeft <= 0)
        {
            Time.Scale = NormalScale;
            Enabled = false;
            return;
        }

        Time.Scale = _lerpSpeed > 0 ? Maths.Lerp(Time.Scale, _targetScale, _lerpSpeed * seconds) : _targetScale;
    }
}
