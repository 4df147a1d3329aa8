/*
 * Turns a level into something that can be questioned cell by cell. The constructor reads the tile
 * layers, the extent and the cast once, and RoomChecks and HeroReach then ask what is rock, ground
 * or blocked. Positions and boxes are in world units, and CellsOf is the step from them to cells.
 */
namespace Velloran.Playtest;

/// <summary>An enemy of a room, placed or waiting in a wave, and the box that it starts in.</summary>
internal sealed record CastMember(SceneObject Template, Bounds Box, bool IsSpawned)
{
    public bool Is<T>() where T : class => Template.Get<T>() is not null;

    public override string ToString() => $"{Template.Name} at {RoomPlan.Describe(Box.Center.XY)}";
}

/// <summary>What a level's template holds, read back from its objects and not from its map.</summary>
internal sealed class RoomPlan
{
    /// <summary>
    /// What stops a body or a shot. Planks are left out: they carry the hero, but he can pass
    /// through them.
    /// </summary>
    private readonly TileLayer[] _walls;
    private readonly TileLayer _terrain;
    private readonly TileLayer _planks;
    private readonly TileLayer _crumbling;
    private readonly TileLayer _stalactites;

    public RoomPlan(LevelManager level)
    {
        // Must be set first, because Tiles looks its layers up through Level.
        Level = level;
        (_terrain, _planks) = (Tiles(RoomParts.Terrain), Tiles(RoomParts.Planks));
        (_crumbling, _stalactites) = (Tiles(RoomParts.Crumbling), Tiles(RoomParts.Stalactites));
        _walls = [_terrain, _crumbling, _stalactites];
        Cells = CellsOf(level.LevelBounds);
        // Inactive objects count too. A spawn point adds the enemy that it will bring, with that
        // template's box moved to the point.
        Cast =
        [
            .. level.GetAllInChildren<IEnemy>(includeInactive: true).Cast<Component>()
                .Select(enemy => new CastMember(enemy.SceneObject, BoxOf(enemy.SceneObject, enemy.Transform), IsSpawned: false)),
            .. level.GetAllInChildren<SpawnPoint>(includeInactive: true)
                .Select(point => new CastMember(point.MobTemplate, BoxOf(point.MobTemplate, point.Transform), IsSpawned: true)),
        ];
    }

    public LevelManager Level { get; }

    public CellRect Cells { get; }

    public IReadOnlyList<CastMember> Cast { get; }

    public Bounds HeroBox => BoxOf(Assets.Load<SceneObject>("Hero/Player")!, Level.PointsOfEntry);

    /// <summary>A place as an author counts it, from the left wall and the floor.</summary>
    public static string Describe(Vector2 point) =>
        $"column {Maths.FloorToInt(point.X / RoomScale.Cell) + RoomScale.Width / 2 + 1}, y {point.Y:0.0}";

    /// <summary>The cells that a box reaches into by more than a hair.</summary>
    public static CellRect CellsOf(Bounds box)
    {
        // In world units. Without it, a rounding error would draw in the next cell when a box ends
        // on a cell's edge. The upper corner is exclusive: a box over columns 3 and 4 gives 3 to
        // 5.
        const float Hair = 0.02f;
        var (min, max) = ((box.Min.XY + new Vector2(Hair)) / RoomScale.Cell, (box.Max.XY - new Vector2(Hair)) / RoomScale.Cell);
        return new CellRect(
            new Int2(Maths.FloorToInt(min.X), Maths.FloorToInt(min.Y)), new Int2(Maths.CeilToInt(max.X), Maths.CeilToInt(max.Y)));
    }

    public static bool Any(CellRect cells, Func<Int2, bool> matches)
    {
        foreach (var cell in cells)
        {
            if (matches(cell))
            {
                return true;
            }
        }

        return false;
    }

    public Transform? Part(string name) => Level.Transform.Find(name);

    /// <summary>
    /// The layer must exist in the level; use Part for what may be absent.
    /// </summary>
    public TileLayer Tiles(string name) => Part(name)!.SceneObject.Require<TileLayer>();

    public bool IsRock(Int2 cell) => _terrain.HasTile(cell);

    public bool IsCrumbling(Int2 cell) => _crumbling.HasTile(cell);

    public bool IsStalactite(Int2 cell) => _stalactites.HasTile(cell);

    /// <summary>
    /// Crumbling tiles are both ground and wall, planks only ground, and stalactites only wall.
    /// </summary>
    public bool IsGround(Int2 cell) => IsRock(cell) || IsCrumbling(cell) || _planks.HasTile(cell);

    public bool IsBlocked(Int2 cell) => _walls.Any(layer => layer.HasTile(cell));

    private static Bounds BoxOf(SceneObject figure, Transform place)
    {
        // The collider's box lies where the figure itself stands, so its offset from the figure is
        // carried over to the place. A figure at (2, 0) with its box centred on (2, 1), put at
        // (10, 4), gets the centre (10, 5).
        var box = figure.Require<Collider>().Bounds;
        return box with { Center = box.Center - figure.Transform.Position + place.Position };
    }
}
