namespace Velloran.Game.Enemies;

/// <summary>The settings of an <see cref="AOEBomber"/>. Its wandering and its waits are set in its template instead.</summary>
public sealed class AOEBomberConfig : GolemConfiguration;
