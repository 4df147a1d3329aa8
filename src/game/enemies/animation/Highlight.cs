namespace Velloran.Game.Enemies;

/// <summary>One move of a kind, pictured twice: as it announces the move and as it makes it.</summary>
public sealed class Highlight
{
    /// <summary>The brain state whose start the times count from; empty for the first lighting of the glint, <c>Model/Tell</c>.</summary>
    public string State = "";

    /// <summary>Seconds after that start.</summary>
    public float Warning;

    /// <summary>Seconds after that start.</summary>
    public float Attack;

    /// <summary>Seconds between the pictures of its death, which follow the attack; none for no death.</summary>
    public float[] Death = [];
}
