namespace Velloran.Engine.Animation;

/// <summary>A way out of a state.</summary>
internal readonly record struct Transition(AnimationState Target, Condition Condition);

/// <summary>One clip of an animator, with the ways into it and out of it.</summary>
internal sealed class AnimationState(string name)
{
    public string Name => name;

    public int Layer { get; set; }

    public float Length { get; set; }

    public bool Loops { get; set; }

    /// <summary>Seconds over which the previous pose gives way to this state's.</summary>
    public float Fade { get; set; }

    /// <summary>Enters this state from any other of its layer.</summary>
    public Condition? When { get; set; }

    /// <summary>Follows when the clip has played to its end.</summary>
    public AnimationState? Then { get; set; }

    public List<Transition> Transitions { get; } = [];

    public List<Track> Tracks { get; } = [];
}
