namespace Velloran.Game.Hero;

/// <summary>Percentages of whole amounts, the way every combat formula takes them.</summary>
public static class Percent
{
    /// <summary>Divides first, in single precision, and rounds halves to the even neighbour.</summary>
    public static int Of(int amount, float percent) => Maths.RoundToInt(amount / 100f * percent);
}
