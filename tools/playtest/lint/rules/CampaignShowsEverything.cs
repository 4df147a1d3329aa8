namespace Velloran.Playtest;

/// <summary>Every template of an enemy, and every hazard, surface and kind of level, is met in some layout that a world's rows list.</summary>
public sealed class CampaignShowsEverything : LintRule
{
    private static readonly string[] HazardLayers = [RoomParts.Crumbling, RoomParts.Stalactites, RoomParts.Fire];

    public override IEnumerable<string> Check(LoadedContent content)
    {
        // Without every room, what they hold cannot be told; the loader names what broke them.
        if (content.HasBroken("Levels/") || content.HasBroken("Rooms/") || content.HasBroken("Enemies/"))
        {
            return [];
        }

        var rows = content.Balance.TierBalanceService.Definitions.ToList();
        var rooms = content.All<SceneObject>("Levels/")
            .Where(level => rows.Exists(row => row.LevelNames.Contains(level.Asset.Name)))
            .Select(level => level.Asset.Get<LevelManager>()).OfType<LevelManager>()
            .Select(level => new RoomPlan(level))
            .ToList();

        return Enemies(content).Concat(Terrain(content, rooms)).Concat(Levels(rows, rooms))
            .Select(missing => $"Balance/LevelDef: no level of the campaign has {missing}");
    }

    /// <summary>Every template counts, since each is a kind that some room must show: a base that none places is abstract.</summary>
    private static IEnumerable<string> Enemies(LoadedContent content) =>
        Roster.Read(content.Template).Unmet.Select(template => $"the enemy {template}, which no room places and no enemy summons");

    private static IEnumerable<string> Terrain(LoadedContent content, List<RoomPlan> rooms)
    {
        var hazards = HazardLayers.Where(layer => !rooms.Exists(room => room.Part(layer)!.SceneObject.IsActiveSelf));
        var grounds = content.All<SceneObject>("Rooms/Surfaces/").Select(surface => surface.Asset.Name)
            .Append("JumpPad")
            .Where(name => !rooms.Exists(room => HasCopyOf(name, room.Level.Transform)));
        return hazards.Concat(grounds).Select(name => $"the terrain {name}");
    }

    private static IEnumerable<string> Levels(List<LevelDef> rows, List<RoomPlan> rooms)
    {
        var rules = Enum.GetValues<LevelRule>().Except(rows.Select(row => row.LevelRule))
            .Select(rule => $"the rule {rule}");
        return rooms.Exists(room => room.Part(RoomParts.Chest) is not null) ? rules : rules.Append("a chest");
    }

    // A map's copies are named after their template, with a number behind.
    private static bool HasCopyOf(string template, Transform part) =>
        part.SceneObject.Name.StartsWith(template, StringComparison.Ordinal) || part.Children.Any(child => HasCopyOf(template, child));
}
