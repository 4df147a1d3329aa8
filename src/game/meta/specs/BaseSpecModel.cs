namespace Velloran.Game.Meta;

/// <summary>A spec at one level: its row, and the row after it unless it is at the top.</summary>
public abstract class BaseSpecModel(BasePlayerSpecDef current, BasePlayerSpecDef? next)
{
    public BasePlayerSpecDef Current { get; } = current;

    public BasePlayerSpecDef? Next { get; } = next;

    /// <summary>A spec's level needs its price and a meta level as high as itself.</summary>
    public bool CanUpgrade(int softHas, int level) => Next is { Price: > 0 } && softHas >= Next.Price && level >= Next.SpecLevel;
}
