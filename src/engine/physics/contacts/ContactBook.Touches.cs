namespace Velloran.Engine.Physics;

// Where the book keeps its touches.
internal sealed partial class ContactBook
{
    /// <summary>
    /// The touches of the contact book, found by the serials of their two colliders. A touch keeps its slot for life and a freed
    /// slot is the next one taken, so walking the slots in order meets the touches in the order that the book has always told
    /// their ends in. The search probes an array of slot numbers, which is cheaper than a general dictionary's. A touch's place
    /// there follows its older collider's serial, so that the physics step, which reports touches in that order, reads the places
    /// in order too instead of all over the array.
    /// </summary>
    private sealed class TouchTable
    {
        /// <summary>How far a touch's place may lie beyond its older serial's, as a power of two.</summary>
        private const int SpreadBits = 10;

        private Slot[] _slots = new Slot[16];

        /// <summary>Slot numbers plus one, so that 0 is an empty place; never more than half full.</summary>
        private int[] _places = new int[32];

        private int _firstFree = FreeSlots.None;
        private int _end;
        private int _count;

        /// <summary>Slots below this have been used.</summary>
        public int End => _end;

        public static ulong KeyOf(int a, int b) => a < b ? ((ulong)(uint)a << 32) | (uint)b : ((ulong)(uint)b << 32) | (uint)a;

        public bool IsUsed(int slot) => _slots[slot].IsUsed;

        public ref Touch At(int slot) => ref _slots[slot].Touch;

        public bool Contains(ulong key)
        {
            var mask = _places.Length - 1;
            for (var place = PlaceOf(key); _places[place] != 0; place = (place + 1) & mask)
            {
                if (_slots[_places[place] - 1].Key == key)
                {
                    return true;
                }
            }

            return false;
        }

        /// <summary>The touch of that key, or a new empty one in a slot of its own.</summary>
        public ref Touch FindOrAdd(ulong key, out bool isKnown)
        {
            if (2 * (_count + 1) > _places.Length)
            {
                Spread(2 * _places.Length);
            }

            var mask = _places.Length - 1;
            var place = PlaceOf(key);
            for (; _places[place] != 0; place = (place + 1) & mask)
            {
                ref var slot = ref _slots[_places[place] - 1];
                if (slot.Key == key)
                {
                    isKnown = true;
                    return ref slot.Touch;
                }
            }

            isKnown = false;
            var taken = FreeSlots.Take(ref _slots, ref _end, ref _firstFree);
            _slots[taken] = new Slot { Key = key, IsUsed = true };
            _places[place] = taken + 1;
            _count++;
            return ref _slots[taken].Touch;
        }

        public void RemoveAt(int slot)
        {
            var mask = _places.Length - 1;
            var hole = PlaceOf(_slots[slot].Key);
            while (_places[hole] != slot + 1)
            {
                hole = (hole + 1) & mask;
            }

            // Each later entry of the run moves back into the hole, unless that would put it before its own place.
            for (var next = (hole + 1) & mask; _places[next] != 0; next = (next + 1) & mask)
            {
                var home = PlaceOf(_slots[_places[next] - 1].Key);
                var staysPut = hole <= next ? hole < home && home <= next : hole < home || home <= next;
                if (!staysPut)
                {
                    _places[hole] = _places[next];
                    hole = next;
                }
            }

            _places[hole] = 0;
            FreeSlots.Give(_slots, slot, ref _firstFree, default(Slot));
            _count--;
        }

        /// <summary>
        /// The older serial, moved on by the younger one within a window of 2 to the power of <see cref="SpreadBits"/> places: a
        /// walk in serial order reads the places in a window that moves along the array. The window is wide enough that a collider
        /// which many others touch, such as a level's tiles, does not pile its touches up in one run.
        /// </summary>
        private int PlaceOf(ulong key) =>
            (int)(((uint)(key >> 32) + (((uint)key * 0x9E3779B9u) >> (32 - SpreadBits))) & (uint)(_places.Length - 1));

        private void Spread(int length)
        {
            _places = new int[length];
            var mask = length - 1;
            for (var slot = 0; slot < End; slot++)
            {
                if (_slots[slot].IsUsed)
                {
                    var place = PlaceOf(_slots[slot].Key);
                    while (_places[place] != 0)
                    {
                        place = (place + 1) & mask;
                    }

                    _places[place] = slot + 1;
                }
            }
        }

        private struct Slot : IFreeSlot
        {
            public ulong Key;
            public Touch Touch;
            public bool IsUsed;

            public int NextFree { get; set; }
        }
    }
}
