namespace Velloran.Game.Battle;

/// <summary>An ability on offer, with the level at which the hero has it now (0 if not at all).</summary>
public sealed record AvailableToBeOwnedAbilityModel(BonusAbilityType Type, int Level);
