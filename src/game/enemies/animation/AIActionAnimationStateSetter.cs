namespace Velloran.Game.Enemies;

/// <summary>Only plays its entry animation.</summary>
public sealed class AIActionAnimationStateSetter : AiAction;
