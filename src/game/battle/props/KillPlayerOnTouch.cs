namespace Velloran.Game.Battle;

/// <summary>Marks a deadly zone. It has no effect: in a battle only damage kills the hero.</summary>
public sealed class KillPlayerOnTouch : Behaviour;
