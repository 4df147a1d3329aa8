namespace Velloran.Game.Battle;

/// <summary>Operations over several <see cref="TileGroup"/>s.</summary>
public static class TileGroupUtils
{
    /// <summary>At least one group must be left over.</summary>
    public static TileGroup GetRandGroup(IReadOnlyList<TileGroup> groups, IReadOnlyList<TileGroup> excluded)
    {
        var rest = groups.Where(group => !excluded.Contains(group)).ToList();
        return rest[Dice.Range(0, rest.Count)];
    }

    /// <summary>Of equally near groups the earlier one wins.</summary>
    public static TileGroup FindNearestGroup(IReadOnlyList<TileGroup> groups, Vector3 position) =>
        groups.MinBy(group => Vector3.Distance(group.Center.WorldPosition, position))
        ?? throw new ArgumentOutOfRangeException(nameof(groups));

    public static void ChangeColor(IReadOnlyList<TileGroup> groups, Color color)
    {
        for (var i = 0; i < groups.Count; i++)
        {
            groups[i].ChangeColor(color);
        }
    }

    public static void SetDefault(IReadOnlyList<TileGroup> groups)
    {
        foreach (var group in groups)
        {
            group.SetDefault();
        }
    }
}
