namespace Velloran.Game.App;

/// <summary>One level of a player spec. Tables start at level 1; a blank row stands for level 0.</summary>
public abstract class BasePlayerSpecDef : IKeyable<int>
{
    public int SpecLevel;

    /// <summary>The spec's whole value at this level, not the gain over the last.</summary>
    public int Points;

    /// <summary>Soft currency for the upgrade to this level.</summary>
    public int Price;

    public abstract PlayerSpecType Type { get; }

    public int Key => SpecLevel;
}
