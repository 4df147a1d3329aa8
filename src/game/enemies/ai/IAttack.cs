namespace Velloran.Game.Enemies;

/// <summary>
/// An action with which a figure attacks: it fires, casts, takes aim, lights burners, charges or grows a ring that hurts. A brain
/// enters a state that performs one only while it sees its target, which keeps every attack in the picture. A leap to wherever
/// the figure may land is a move, not an attack.
/// </summary>
public interface IAttack
{
    /// <summary>
    /// Whether the attack waits for a wind-up that leaving its state still calls off, as a shot or an aim does; a charge, once
    /// begun, goes on.
    /// </summary>
    bool WindsUp { get; }
}
