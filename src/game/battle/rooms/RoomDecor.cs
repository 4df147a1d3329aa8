namespace Velloran.Game.Battle;

/// <summary>
/// What grows on a world's bare rock: lists of sprites or templates, each with its pivot on the surface. The same map
/// always gets the same decoration.
/// </summary>
internal sealed class RoomDecor
{
    /// <summary>Cells of air that a piece may take up.</summary>
    private const int Reach = 3;

    /// <summary>Cells from the room to the first buried piece and on to each next, and how many lie at either end of it.</summary>
    private const int BuriedDepth = 3, BuriedSpacing = 4, BuriedCount = 4;

    public List<string> Floor = [];

    public List<string> Ceiling = [];

    /// <summary>Drawn as growing to the right; on a right-hand wall they are mirrored.</summary>
    public List<string> Wall = [];

    /// <summary>Sprites of up to 6 by 4 cells, pivot in the middle, that lie in the rock beyond the floor and the ceiling.</summary>
    public List<string> Buried = [];

    /// <summary>The chance that a free stretch of floor or ceiling gets a piece. Walls are longer and get a third of it.</summary>
    public float Density = 0.3f;

    public void Scatter(RoomMap map, ObjectDraft parent)
    {
        (List<string> Pieces, Int2 Outward, float Chance)[] sides =
            [(Floor, Int2.Up, Density), (Ceiling, Int2.Down, Density), (Wall, Int2.Right, Density / 3), (Wall, Int2.Left, Density / 3)];
        var seed = map.Find(cell => !map[cell].IsAir).Aggregate(0, (sum, cell) => CellNoise.At(cell, sum));
        Bury(map, parent, seed);
        HashSet<Int2> taken = [];
        foreach (var (pieces, outward, chance) in sides.Where(side => side.Pieces.Count > 0))
        {
            var along = new Int2(outward.Y, outward.X);
            foreach (var rock in map.Find(cell => HasRoom(map, cell, outward, along)))
            {
                var isCrowded = taken.Contains(rock + along) || taken.Contains(rock - along);
                if (!isCrowded && CellNoise.Share(rock, seed) < chance && taken.Add(rock))
                {
                    var isMirrored = outward.X == 0 ? CellNoise.Share(rock, seed + 1) < 0.5f : outward.X < 0;
                    Grow(parent.NewChild("Piece"), pieces[CellNoise.At(rock, seed + 2) % pieces.Count])
                        .Set("position", RoomScale.CenterOf(rock) + outward.ToVector2() * RoomScale.Cell / 2)
                        .Set("scale", new Vector2(isMirrored ? -1 : 1, 1));
                }
            }
        }
    }

    // They zigzag away from the room, so that none touches the next.
    private void Bury(RoomMap map, ObjectDraft parent, int seed)
    {
        foreach (var outward in new[] { -1, 1 })
        {
            var first = CellNoise.At(new Int2(0, outward), seed) % (2 * BuriedCount);
            for (var i = 0; i < Math.Min(BuriedCount, Buried.Count); i++)
            {
                var row = outward * (map.Cells.Size.Y / 2 + BuriedDepth + i * BuriedSpacing);
                var side = (first + i) % 2 == 0 ? -1 : 1;
                var column = side * map.Cells.Size.X * Maths.Lerp(0.15f, 0.33f, CellNoise.Share(new Int2(side, row), seed));
                parent.NewChild("Buried")
                    .Set("position", new Vector2(column, row) * RoomScale.Cell)
                    .Set(nameof(SpriteView), nameof(SpriteView.Sprite), Buried[(first + i) % Buried.Count])
                    .Set(nameof(SpriteView), nameof(SpriteView.SortingLayer), "Props");
            }
        }
    }

    // Its neighbours must be bare too, so that nothing hangs over an edge or hides a prop.
    private static bool HasRoom(RoomMap map, Int2 rock, Int2 outward, Int2 along) =>
        map.IsClear(rock, outward, Reach)
        && new[] { rock - along, rock, rock + along }.All(cell => map[cell].IsBareRock && map[cell + outward].IsAir);

    private static ObjectDraft Grow(ObjectDraft piece, string path) => Assets.Load<SceneObject>(path) is null
        ? piece.Set(nameof(SpriteView), nameof(SpriteView.Sprite), path).Set(nameof(SpriteView), nameof(SpriteView.SortingLayer), "Decor")
        : piece.Set("extends", path);
}
