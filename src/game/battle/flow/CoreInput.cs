namespace Velloran.Game.Battle;

/// <summary>Relays the stick from the HUD to whoever steers by it. One instance serves every battle.</summary>
public class CoreInput : IInput
{
    public event Action<Vector2>? EventPlayerInput;

    public virtual void OnEventPlayerInput(Vector2 stick) => EventPlayerInput?.Invoke(stick);
}
