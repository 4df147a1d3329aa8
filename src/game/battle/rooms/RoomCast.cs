/*
 * Writes a room's enemies and wave spawn points into the level's draft, then sets up the mob
 * manager that the room's kind calls for. Place creates the children first and keeps their paths,
 * checks the result against the kind, and only then hands the paths to a manager. Wave rooms and
 * the other kinds use different managers, and a tutorial gets none. A map or wave that does not
 * fit ends in a content error.
 */
namespace Velloran.Game.Battle;

/// <summary>Puts a room's enemies and waves in place, and gives the room the mob manager of its kind.</summary>
internal sealed class RoomCast(ContentMap room, RoomMap map, ObjectDraft root)
{
    private const string SpawnPointTemplate = "Rooms/Props/SpawnPoint";

    /// <summary>Keeps a walker's feet from starting inside the floor through rounding.</summary>
    private const float FootClearance = 0.01f;

    public void Place()
    {
        var kind = room.Require("kind").AsEnum<RoomKind>();
        // PlaceEnemy adds to the draft as it runs, so ToList is needed: a lazy query would write
        // the children later, or once more at each enumeration.
        var placed = map.Find(cell => map[cell].Enemy is not null).Select(PlaceEnemy).ToList();
        var waves = (room["waves"]?.AsList().Select((wave, i) => PlaceWave(wave.AsMap(), i + 1)) ?? []).ToList();
        if (Lacks(kind, waves) is { } need)
        {
            throw room.Require("kind").Error($"a room of kind {kind} needs {need}");
        }

        if (kind == RoomKind.Wave)
        {
            // ObjectDraft writes a key-value pair as a record with one field. A wave of three
            // points thus puts 3 in _wavesInfo and a record listing the three paths in _waves.
            var records = waves.Select(points => KeyValuePair.Create<string, object>(nameof(Wave.SpawnPoints), points));
            root.Set(nameof(WaveCoreMobManager), "_wavesInfo", waves.Select(points => points.Count))
                .Set(nameof(WaveCoreMobManager), "_waves", records);
            Equip(nameof(WaveCoreMobManager), "_tileGrid");
        }
        else if (kind != RoomKind.Tutorial)
        {
            root.Set(nameof(CoreMobManager), "_mobs", placed);
            Equip(nameof(CoreMobManager), "_teleportatorTileGrid");
        }
    }

    /// <summary>
    /// Returns the end of an error sentence, or null if the room fits its kind. The arms are tried
    /// in order, so a chest room with waves hears about the waves first. The chest test relies on
    /// PlaceProps having removed the chest child where the map marks none.
    /// </summary>
    private string? Lacks(RoomKind kind, List<List<string>> waves)
    {
        var enemies = map.Find(cell => map[cell].Enemy is not null).ConvertAll(cell => TemplateOf(map[cell], cell));
        return kind switch
        {
            RoomKind.Wave when waves is [] || waves.Any(wave => wave is []) || enemies.Count > 0 =>
                "waves, none empty, and no enemies on its map",
            not (RoomKind.Wave or RoomKind.Tutorial) when waves.Count > 0 => "no waves",
            RoomKind.Boss when !enemies.Any(enemy => enemy.Get<IBoss>() is not null) => "a boss",
            RoomKind.Chest or RoomKind.Entry when !root.HasChild(RoomParts.Chest) => "a chest",
            _ => null,
        };
    }

    /// <summary>
    /// The managers name their tile grid field differently, hence the parameter, but share the
    /// pathfinding fields.
    /// </summary>
    private void Equip(string manager, string tileGridField) => root
        .Set(manager, tileGridField, root.Child(RoomParts.Perches).Path)
        .Set(manager, "_pathfindingConfig.FrameTilemap", root.Child(RoomParts.PathFrame).Path)
        .Set(manager, "_pathfindingConfig.Tilemaps", new[] { root.Child(RoomParts.Terrain).Path, root.Child(RoomParts.Crumbling).Path });

    /// <summary>
    /// Returns the path by which the root refers to the enemy, which the manager's mob list needs.
    /// </summary>
    private string PlaceEnemy(Int2 cell)
    {
        var mark = map[cell];
        var enemy = root.Child(RoomParts.Enemies).NewChild(mark.Name).Set("extends", mark.Enemy!).Set("position", PlaceOf(mark, cell));
        BossRigs.Fit(TemplateOf(mark, cell), enemy, cell, map, root);
        return enemy.Path;
    }

    /// <summary>Every place with a digit gets the enemy that the wave names for that digit.</summary>
    private List<string> PlaceWave(ContentMap wave, int number)
    {
        List<string> points = [];
        foreach (var (digit, name) in wave)
        {
            var mark = map.EnemyNamed(name);
            // The key is compared as text with a single map symbol, so a key such as "12" finds no
            // place and throws.
            var cells = map.Find(cell => char.IsAsciiDigit(map.SymbolAt(cell)) && digit == $"{map.SymbolAt(cell)}");
            // Repeated digits need distinct names, or they would share one child. Three places
            // marked 2 in the first wave become 2, 2-2 and 2-3 under Wave1.
            points.AddRange(cells is []
                ? throw name.Error($"the map has no place '{digit}'")
                : cells.Select((cell, i) => root.Child(RoomParts.Spawns).Child($"Wave{number}").Child(i == 0 ? digit : $"{digit}-{i + 1}")
                    .Set("extends", SpawnPointTemplate)
                    .Set("position", PlaceOf(mark, cell))
                    .Set(nameof(SpawnPoint), nameof(SpawnPoint.MobTemplate), mark.Enemy!)
                    .Path));
        }

        return points;
    }

    // A flyer on a place that lies on the ground is lifted clear of it, so one place serves both kinds.
    private Vector2 PlaceOf(RoomMark mark, Int2 cell)
    {
        if (mark.Floats && !map[cell + Int2.Down].IsGround)
        {
            return RoomScale.CenterOf(cell);
        }

        var template = TemplateOf(mark, cell);
        // The height of the collider's bottom relative to the template's origin, usually negative.
        // With feet at -0.5 a walker's origin goes 0.51 above the floor, while a flyer's goes 0.5
        // plus one cell, leaving its feet a full cell up. A walker without ground directly below
        // makes FloorUnder throw.
        var feet = template.Require<Collider>().Bounds.Min.Y - template.Transform.Position.Y;
        return map.FloorUnder(cell) + new Vector2(0, (mark.Floats ? RoomScale.Cell : FootClearance) - feet);
    }

    /// <summary>
    /// The mark must name an enemy. Callers ensure it by filtering cells on Enemy or by going
    /// through EnemyNamed.
    /// </summary>
    private SceneObject TemplateOf(RoomMark mark, Int2 cell) =>
        Assets.Load<SceneObject>(mark.Enemy!) ?? throw map.ErrorAt(cell, $"there is no template '{mark.Enemy}'");
}
