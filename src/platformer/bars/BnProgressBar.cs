namespace Velloran.Platformer;

/// <summary>
/// A bar that scales its fill along x. An optional trail lingers after a loss, to show how much was lost, and a bar that is
/// running low may change its fill and beat like a heart.
/// </summary>
public class BnProgressBar : Behaviour
{
    /// <summary>Scaled along x from 0 to 1, so its pivot belongs at its left end.</summary>
    [Editable] private Transform _fill = null!;

    [Editable] private Transform? _trail;

    /// <summary>Seconds for which the trail stands still after a loss.</summary>
    [Editable] private float _trailDelay = 0.3f;

    /// <summary>Whole bars a second.</summary>
    [Editable] private float _trailSpeed = 1.2f;

    /// <summary>At this share or below the bar is low. With 0 it never is.</summary>
    [Editable] private float _lowShare;

    /// <summary>The fill's sprite while the bar is low; without one the fill keeps its own.</summary>
    [Editable] private Sprite? _lowFill;

    /// <summary>The sprite of the bar's own object while it is low, the frame around the fill.</summary>
    [Editable] private Sprite? _lowFrame;

    /// <summary>Beats a second while low.</summary>
    [Editable] private float _lowBeatRate = 2f;

    /// <summary>How much larger the bar grows at each beat, as a share of its size.</summary>
    [Editable] private float _lowBeatGrowth;

    /// <summary>The looks that a low bar changes, as they were before it first did.</summary>
    private (SpriteView? Fill, Sprite? FillSprite, SpriteView? Frame, Sprite? FrameSprite, Vector3 Scale)? _rest;
    private float _beat;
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

    public bool IsLow => Progress <= _lowShare && _lowShare > 0f;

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
        ShowWhetherLow();
    }

    protected override void OnFrame()
    {
        if (IsLow && _lowBeatGrowth > 0f)
        {
            // A quick swell and a slow ebb, as a pulse looks.
            _beat = (_beat + Time.Delta * _lowBeatRate) % 1f;
            var swell = MathF.Pow(MathF.Sin(MathF.PI * MathF.Sqrt(_beat)), 2);
            Transform.LocalScale = (_rest ??= KeepRest()).Scale * (1f + _lowBeatGrowth * swell);
        }

        if (_trailProgress > Progress && (_trailHold -= Time.Delta) <= 0f)
        {
            MoveTrail(Maths.MoveTowards(_trailProgress, Progress, _trailSpeed * Time.Delta));
        }
    }

    private void ShowWhetherLow()
    {
        if (_lowShare <= 0f)
        {
            return;
        }

        var (fill, fillSprite, frame, frameSprite, scale) = _rest ??= KeepRest();
        if (fill is not null && _lowFill is not null)
        {
            fill.Sprite = IsLow ? _lowFill : fillSprite;
        }

        if (frame is not null && _lowFrame is not null)
        {
            frame.Sprite = IsLow ? _lowFrame : frameSprite;
        }

        if (!IsLow)
        {
            _beat = 0f;
            Transform.LocalScale = scale;
        }
    }

    private (SpriteView?, Sprite?, SpriteView?, Sprite?, Vector3) KeepRest()
    {
        var (fill, frame) = (_fill.SceneObject.Get<SpriteView>(), Get<SpriteView>());
        return (fill, fill?.Sprite, frame, frame?.Sprite, Transform.LocalScale);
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
