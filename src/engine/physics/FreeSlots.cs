namespace Velloran.Engine.Physics;

/// <summary>A value kept in a slot of an array, which links to the next free slot while its own slot is free.</summary>
internal interface IFreeSlot
{
    int NextFree { get; set; }
}

/// <summary>
/// Hands out the slots of an array of values and takes them back. The slot given back last is the next taken, and the array
/// doubles when every slot is out, so slots keep their numbers for as long as they are held.
/// </summary>
internal static class FreeSlots
{
    public const int None = -1;

    /// <param name="used">How many slots have ever been handed out: the ones below it.</param>
    /// <param name="firstFree">The slot given back last, or <see cref="None"/>.</param>
    public static int Take<T>(ref T[] slots, ref int used, ref int firstFree)
        where T : struct, IFreeSlot
    {
        var slot = firstFree;
        if (slot != None)
        {
            firstFree = slots[slot].NextFree;
            return slot;
        }

        if (used == slots.Length)
        {
            Array.Resize(ref slots, 2 * used);
        }

        return used++;
    }

    /// <param name="emptied">What the slot holds while it is free.</param>
    public static void Give<T>(T[] slots, int slot, ref int firstFree, T emptied)
        where T : struct, IFreeSlot
    {
        emptied.NextFree = firstFree;
        slots[slot] = emptied;
        firstFree = slot;
    }
}
