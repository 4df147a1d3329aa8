/*
 * Takes the highest level from the rows once, at construction, so MaxLevel does not follow rows
 * that change later.
 */
namespace Velloran.Game.App;

/// <summary>The upgrade levels of the weapons.</summary>
public sealed class WeaponLevelBalanceService : DictionaryBalanceService<WeaponLevelDef, int>
{
    public WeaponLevelBalanceService(IBalanceLoader loader)
        : base(loader) => MaxLevel = Highest(row => row.Level);

    public int MaxLevel { get; }

    public WeaponLevelDef DefaultLevel() => GetOrDefault(1) ?? throw Broken("has no level 1");
}
