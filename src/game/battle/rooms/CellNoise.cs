namespace Velloran.Game.Battle;

/// <summary>Numbers that look random but depend only on a cell and a seed, so a room looks the same on every visit.</summary>
internal static class CellNoise
{
    /// <summary>Never negative.</summary>
    public static int At(Int2 cell, int seed = 0)
    {
        var bits = (uint)cell.X * 0x9E3779B1 + (uint)cell.Y * 0x85EBCA77 + (uint)seed * 0xC2B2AE3D;
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39;
        return (int)((bits ^ (bits >> 15)) >> 1);
    }

    /// <summary>From 0 to 1.</summary>
    public static float Share(Int2 cell, int seed) => At(cell, seed) / (float)int.MaxValue;
}
