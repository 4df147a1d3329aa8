namespace Velloran.Game.Battle;

/// <summary>Marks an object that can set off an <see cref="ActivatedZone"/>.</summary>
public sealed class ButtonActivator : Behaviour;
