/*
 * Blends repeatable pseudo-random values, hashed from the four whole-number corners around a
 * point, and keeps no state.
 */
namespace Velloran.Engine.Drawing;

/// <summary>Smooth value noise from 0 to 1, with about one bump for each unit.</summary>
internal static class Noise
{
    public static float At(Vector2 point)
    {
        var (x, y) = (Maths.FloorToInt(point.X), Maths.FloorToInt(point.Y));
        var within = point - new Vector2(x, y);
        // Eases each axis by t * t * (3 - 2t), so 0.25 becomes about 0.156; the slope is zero at
        // both ends, which lets neighbouring cells meet without a crease.
        within *= within * (new Vector2(3) - 2 * within);
        return float.Lerp(
            float.Lerp(Hash(x, y), Hash(x + 1, y), within.X), float.Lerp(Hash(x, y + 1), Hash(x + 1, y + 1), within.X), within.Y);
    }

    private static float Hash(int x, int y)
    {
        var bits = (uint)x * 0x27d4eb2du ^ (uint)y * 0x165667b1u;
        bits = (bits ^ bits >> 15) * 0x85ebca6bu;
        // Keeps 16 bits, so dividing by 65535 gives 0 to 1 with both ends included.
        return ((bits ^ bits >> 13) & 0xffff) / 65535f;
    }
}
