namespace Velloran.Playtest;

/// <summary>Saves like those that the campaign bot has when it wins each world.</summary>
public static class Veterans
{
    private static readonly string[] Guns = ["blaster", "scatter", "ricochet", "chainray"];

    /// <summary>For each world: the level of damage, health and the gun, and that of the lesser stats.</summary>
    private static readonly (int Main, int Lesser)[] Levels = [(0, 0), (3, 1), (5, 2), (7, 3)];

    /// <param name="world">From 1.</param>
    public static Profile Of(int world, string? gun = null) => new()
    {
        WorldsPassed = world - 1,
        Edit = save =>
        {
            var (state, (main, lesser)) = (save.PlayerMetaState, Levels[world - 1]);
            var carried = gun ?? Guns[0];
            state.SpecsStates =
            [
                .. Enum.GetValues<PlayerSpecType>()
                    .Select(stat => new PlayerSpecsState { Id = (int)stat, Level = stat is PlayerSpecType.Damage or PlayerSpecType.Health ? main : lesser })
                    .Where(stat => stat.Level > 0),
            ];
            state.WeaponsMetaState.WeaponStates =
                [.. Guns.Take(world).Union([carried]).Select(id => new WeaponMetaState { Id = id, Level = Math.Max(1, main) })];
            state.WeaponsMetaState.CurrentWeaponId = carried;
        },
    };
}
