/*
 * Looks through the behaviours of rooms and levels for hazards whose setup is incomplete. Check
 * asks Lacks about each part and reports the text it returns, while null means that nothing is
 * missing. Stalactite grids go on to an overload of their own, which also inspects the painted
 * tiles.
 */
namespace Velloran.Playtest;

/// <summary>Tile hazards have what they would otherwise crash on, and no pad or surface takes the root of a negative push.</summary>
public sealed class HazardsAreSound : LintRule
{
    public override IEnumerable<string> Check(LoadedContent content) =>
        from found in content.Components<Behaviour>("Rooms/").Concat(content.Components<Behaviour>("Levels/"))
        let need = Lacks(found.Component)
        where need is not null
        select $"{found.Path}: {found.Component.SceneObject.Name} needs {need}";

    /// <summary>
    /// Arms are tried from the top and the first match wins, so a part with two faults names one at
    /// a time. The stalactite arm picks the overload below by its static type and does not recurse.
    /// </summary>
    private static string? Lacks(Behaviour part) => part switch
    {
        BaseTileGrid when part.Get<TileLayer>() is null => "a TileLayer",
        DestroyedTileGrid when LoadedContent.Field<object?>(part, "_config") is null => "a config",
        FireTileGrid { Config: null or { FireParticleTemplate: null } } => "a config with a flame",
        StalactiteTileGrid stalactites => Lacks(stalactites),
        Jumper { JumpPlatformBoost: < 0 } or SurfaceModifier { AddedForce.Y: < 0 } => "an upward push that is not negative",
        _ => null,
    };

    private static string? Lacks(StalactiteTileGrid grid)
    {
        if (LoadedContent.Field<StalactiteTileGridConfig?>(grid, "_config") is not { FullTile: { }, StalactiteProjectileTemplate: { } }
            || LoadedContent.Field<object?>(grid, "_poolConfig") is null)
        {
            return "a pool config, and a config with a FullTile and a projectile";
        }

        var tiles = grid.Require<TileLayer>();
        // Empty cells and StalactiteTiles pass; a single tile of another kind is enough to report
        // the grid.
        return RoomPlan.Any(tiles.CellBounds, cell => tiles.GetTile(cell) is not (null or StalactiteTile))
            ? "a StalactiteTile in every painted cell"
            : null;
    }
}
