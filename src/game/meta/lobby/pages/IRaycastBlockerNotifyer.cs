namespace Velloran.Game.Meta;

/// <summary>A page that can raise or lower the lobby's input blocker.</summary>
public interface IRaycastBlockerNotifyer
{
    event Action<bool>? EventSetRaycastActive;
}
