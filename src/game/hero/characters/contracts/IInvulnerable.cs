namespace Velloran.Game.Hero;

/// <summary>Something that at times cannot be hurt.</summary>
public interface IInvulnerable
{
    bool IsInvulnerable { get; }
}
