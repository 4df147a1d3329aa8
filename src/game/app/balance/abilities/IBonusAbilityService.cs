namespace Velloran.Game.App;

/// <summary>What the ability choice needs to know of any ability's table.</summary>
public interface IBonusAbilityService
{
    int MaxLevel { get; }
}
