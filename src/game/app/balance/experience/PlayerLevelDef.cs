namespace Velloran.Game.App;

/// <summary>One level of the hero within a battle.</summary>
public sealed class PlayerLevelDef : IKeyable<int>
{
    public int Level;

    /// <summary>The battle's total experience at which the level is reached.</summary>
    public int Exp;

    public int Key => Level;

    public override string ToString() => $"Level: {Level} | Exp: {Exp}";
}
