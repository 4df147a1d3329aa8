namespace Velloran.Game.Meta;

/// <summary>How one spec is presented.</summary>
public sealed class LevelUpElementConfig
{
    public string Name = "";
    public PlayerSpecType Type;
    public Sprite Icon = null!;
    public NumberProp NumberProp;

    /// <summary>The colour of the next level's gain.</summary>
    public Color Color = Color.Green;
}

/// <summary>Whether a spec's points are written with a percent sign.</summary>
public enum NumberProp
{
    OnlyNumber = 0,
    Percent = 1,
}
