namespace Velloran.Game.App;

/// <summary>The experience of all battles together.</summary>
public sealed class MetaExperienceState
{
    public int Experience;
}
