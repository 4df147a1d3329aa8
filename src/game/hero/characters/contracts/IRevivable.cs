namespace Velloran.Game.Hero;

/// <summary>Something that can come back from the dead.</summary>
public interface IRevivable
{
    event Action? EventRevive;

    void Revive();
}
