namespace Velloran.Platformer;

/// <summary>A bar that scales its fill along x. An optional trail lingers after a loss, to show how much was lost.</summary>
public class BnProgressBar : Behaviour
{
    /// <summary>Scaled along x from 0 to 1, so its pivot belongs at its left end.</summary>
    [Editable] private Transform _fill = null!;

    [Editable] private Transform? _trail;

    /// <summary>Seconds for which the trail stands still after a loss.</summary>
    [Editable] private float _trailDelay = 0.3f;

    /// <summary>Whole bars a second.</summary>
    [Editable] private float _trailSpeed = 1.2f;

    private float _value = 1f;
    private float _minValue;
    private float _maxValue = 1f;
    private float _trailProgress = 1f;
    private float _trailHold;

    public float MaxValue
    {
        get => _maxValue;
        set => UpdateBar(_value, _minValue, value);
    }

    /// <summary>The filled share, from 0 to 1.</summary>
    public float Progress { get; private set; } = 1f;

    public virtual void UpdateBar(float value, float minValue, float maxValue)
    {
        (_value, _minValue, _maxValue) = (value, minValue, maxValue);
        var progress = maxValue > minValue ? Maths.InverseLerp(minValue, maxValue, value) : 0f;

        // Only the first loss holds the trail, or a steady drain would never let it follow.
        if (progress < Progress && _trailProgress <= Progress)
        {
            _trailHold = _trailDelay;
        }

        Progress = progress;
        Stretch(_fill, progress);
        MoveTrail(MathF.Max(_trailProgress, progress));
    }

    protected override void OnFrame()
    {
        if (_trailProgress > Progress && (_trailHold -= Time.Delta) <= 0f)
        {
            MoveTrail(Maths.MoveTowards(_trailProgress, Progress, _trailSpeed * Time.Delta));
        }
    }

    private static void Stretch(Transform part, float progress) => part.LocalScale = part.LocalScale with { X = progress };

    private void MoveTrail(float progress)
    {
        _trailProgress = progress;
        if (_trail is not null)
        {
            Stretch(_trail, progress);
        }
    }
}
