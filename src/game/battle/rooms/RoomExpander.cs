/*
 * Builds a level out of the room section of its template, changing the template in place. Expand
 * parses the map once and passes it, with a draft of the root, through each step: bounds and
 * title, terrain, props, enemies, decoration. Props must come before enemies, because RoomCast
 * checks whether the chest child is still there. The room's kind is read only by RoomCast, which
 * picks the checks and the mob manager by it.
 */
namespace Velloran.Game.Battle;

/// <summary>What has to be done in a room before its portal opens.</summary>
internal enum RoomKind
{
    Placed,
    Wave,
    Chest,
    Boss,
    Entry,
    Tutorial,
}

/// <summary>Turns the <c>room</c> section of a level file into the level's tile layers, props, enemies and decoration.</summary>
public sealed class RoomExpander : TemplateExpander
{
    /// <summary>Generous, because figures and shots are tested against the level's bounds in three dimensions.</summary>
    private const float BoundsDepth = 100;

    public override string Key => "room";

    public override void Expand(ContentNode value, ContentMap template)
    {
        var room = value.AsMap();
        room.AllowOnly("kind", "title", "map", "waves", "legend", "decor");
        if (room["map"] is not { } text)
        {
            // A base that rooms extend.
            return;
        }

        // The legend is required only once there is a map, so a base may leave it out.
        var map = new RoomMap(text, room.Require("legend"));
        var root = new ObjectDraft(template);
        DescribeLevel(room, map, root);
        RoomTerrain.Paint(map, root);
        PlaceProps(map, root);
        new RoomCast(room, map, root).Place();
        // An explicit null counts as no decoration, and then no Decor child is made.
        if (room["decor"] is { IsNull: false } decor)
        {
            Assets.Read<RoomDecor>(decor).Scatter(map, root.Child("Decor"));
        }
    }

    private static void DescribeLevel(ContentMap room, RoomMap map, ObjectDraft root)
    {
        var size = map.Cells.Size.ToVector2() * RoomScale.Cell;
        root.Set(nameof(LevelManager), "LevelBounds.Size", new[] { size.X, size.Y, BoundsDepth });
        if (room["title"] is { } title)
        {
            root.Set(nameof(LevelManager), "LevelPresentationSettings.Description", title);
        }
    }

    private static void PlaceProps(RoomMap map, ObjectDraft root)
    {
        foreach (var cell in map.Find(cell => map[cell].Prop is not null))
        {
            // The number counts all siblings, not those of the same name: after two other props, a
            // Lamp becomes Lamp3.
            root.Child("Props").NewChild(map[cell].Name).Set("extends", map[cell].Prop!).Set("position", PlaceOf(cell));
        }

        // A place names a child directly under the root, so its mark positions that one child
        // instead of adding a numbered one. That is why a second mark for the same place is an
        // error.
        foreach (var marks in map.Find(cell => map[cell].Place is not null).GroupBy(cell => map[cell].Place!))
        {
            var cell = marks.Count() == 1 ? marks.First() : throw map.ErrorAt(marks.First(), $"a room has only one {marks.Key}");
            root.Child(marks.Key).Set("position", PlaceOf(cell));
        }

        // Without a chest mark the template's chest child has to go, which later makes RoomCast
        // reject a room of kind Chest or Entry.
        if (map.Find(cell => map[cell].Place == RoomParts.Chest) is [])
        {
            root.RemoveChild(RoomParts.Chest);
        }
        else
        {
            root.Set(nameof(LevelManager), "_abilitiesSelectScreenTrigger", root.Child(RoomParts.Chest).Path);
        }

        // A mark that does not float needs ground directly below it, or FloorUnder throws.
        Vector2 PlaceOf(Int2 cell) => map[cell].Floats ? RoomScale.CenterOf(cell) : map.FloorUnder(cell);
    }
}
