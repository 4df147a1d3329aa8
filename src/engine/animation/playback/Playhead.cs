namespace Velloran.Engine.Animation;

/// <summary>Where one layer of an animator is: its state, and how long that has played.</summary>
internal struct Playhead
{
    /// <summary>Null while the layer plays nothing.</summary>
    public AnimationState? State;

    public float Seconds;

    /// <summary>The state was entered by its own lasting condition, and is left when that stops holding.</summary>
    public bool IsHeld;

    /// <summary>The state has been entered since the last frame, so its first pose is still to be shown.</summary>
    public bool IsNew;

    public readonly bool IsMidClip => State is { Loops: false } && Seconds < State.Length;

    public readonly float Fraction => State is { Length: > 0 } ? Seconds / State.Length : 1;

    /// <summary>The share of the clip to show.</summary>
    public readonly float At => State is { Loops: true } ? Fraction % 1 : MathF.Min(Fraction, 1);

    public readonly StateProgress Progress => new(State?.Name ?? "", Seconds, Fraction);
}
