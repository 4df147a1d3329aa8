namespace Velloran.Playtest;

/// <summary>Saves like those that the campaign bot has when it wins each world.</summary>
public static class Veterans
{
    private static readonly string[] Guns = ["blaster", "scatter", "ricochet", "chainray"];

    /// <summary>For each world: the level of damage, health and the gun, that of the lesser stats, and the experience.</summary>
    private static readonly (int Main, int Lesser, int Experience)[] Levels = [(0, 0, 0), (2, 1, 1000), (4, 2, 2050), (7, 3, 4750)];

    /// <param name="world">From 1.</param>
    public static Profile Of(int world, string? gun = null) => new()
    {
        WorldsPassed = world - 1,
        Edit = save =>
        {
            var (state, (main, lesser, experience)) = (save.PlayerMetaState, Levels[world - 1]);
            var carried = gun ?? Guns[0];
            state.MetaExperienceState.Experience = experience;
            state.SpecsStates =
            [
                .. Enum.GetValues<PlayerSpecType>()
                    .Select(stat => new PlayerSpecsState { Id = (int)stat, Level = IsMain(stat) ? main : lesser })
                    .Where(stat => stat.Level > 0),
            ];
            state.WeaponsMetaState.WeaponStates =
                [.. Guns.Take(world).Union([carried]).Select(id => new WeaponMetaState { Id = id, Level = Math.Max(1, main) })];
            state.WeaponsMetaState.CurrentWeaponId = carried;
        },
    };

    private static bool IsMain(PlayerSpecType stat) => stat is PlayerSpecType.Damage or PlayerSpecType.Health;
}
