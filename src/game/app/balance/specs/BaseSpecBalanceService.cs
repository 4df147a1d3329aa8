/*
 * Derives a spec's top level from its rows on each request; an empty table throws only then.
 */
namespace Velloran.Game.App;

/// <summary>The levels of one player spec.</summary>
public abstract class BaseSpecBalanceService<TDef>(IBalanceLoader loader) : DictionaryBalanceService<TDef, int>(loader)
    where TDef : BasePlayerSpecDef
{
    public int MaxLevel => Highest(row => row.SpecLevel);

    public bool IsMaxLevel(int level) => level >= MaxLevel;
}
