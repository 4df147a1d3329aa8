namespace Velloran.Game.Enemies;

/// <summary>An action that aims for a while and reports how that ended.</summary>
public interface IAimAction
{
    event Action? EventAimSuccess;

    event Action? EventAimFail;
}
