/*
 * Gives the tests of the meta services a small game without a scene, with short tables whose
 * results can be worked out by hand. The constructor defines the tables, and Launch builds
 * balance, save and services from them and from the store. The engine outlives each Launch, so a
 * second one reads what the first has saved. A test that needs other tables defines them before it
 * launches.
 */
namespace Velloran.Game.Tests.Meta;

// Hidden by a folder's namespace of these tests.
using Meta = Velloran.Game.Meta;

/// <summary>
/// The balance, the save and the meta services without a scene. Tables whose figures the tests rely on are replaced by small ones.
/// </summary>
public sealed class SmallMetaGame : IDisposable
{
    public SmallMetaGame()
    {
        // Rows of different worlds are mixed on purpose of the lookup by TierId: a has 3 levels, b
        // has 2 and c has 1. LevelRule is given once by name and once by number.
        Table<LevelDef>("""
            { "TierId": "a", "LevelNames": ["a0"] }, { "TierId": "a", "LevelNames": ["a1", "a1b"], "LevelRule": "Boss" },
            { "TierId": "b", "LevelNames": ["b0"] }, { "TierId": "a", "LevelNames": ["a2"], "LevelRule": 2 },
            { "TierId": "c", "LevelNames": ["c0"] }, { "TierId": "b", "LevelNames": ["b1"] }
            """);
        Table<WeaponDef>("""
            { "WeaponId": "Gun", "Dmg": 20, "Speed": 0.5, "CritChance": 10, "CritDamage": 150, "AddOnStart": true },
            { "WeaponId": "prize", "Dmg": 50 }, { "WeaponId": "spare", "Dmg": 30, "AddOnStart": true }
            """);
        // Damage is the whole bonus at that level and not a step: a gun of 20 has 25 at level 2
        // and 32 at level 3. Cost is the price of reaching the level.
        Table<WeaponLevelDef>("""
            { "Level": 1 }, { "Level": 2, "Damage": 5, "Cost": 100 }, { "Level": 3, "Damage": 12, "Cost": 250 }
            """);
        Table<DamageSpecDef>("""{ "SpecLevel": 1, "Points": 2, "Price": 100 }, { "SpecLevel": 2, "Points": 5, "Price": 250 }""");
        Table<PlayerMetaLevelDef>("""
            { "Level": 1 }, { "Level": 2, "NeedExperience": 100 }, { "Level": 3, "NeedExperience": 250 }
            """);
        Table<CurrencyPackDef>("""{ "Id": "gems", "Type": "Hard" }, { "Id": "coins", "Value": 500, "Cost": 20 }""");
        Constants();
    }

    /// <summary>
    /// Set by an initializer, which runs before the constructor's body, so the engine exists when
    /// the first table is defined.
    /// </summary>
    public TestEngine Engine { get; } = new();

    public VnBalanceModule Balance { get; private set; } = null!;

    public VnSaveModule Save { get; private set; } = null!;

    public VnAnalyticsModule Analytics { get; private set; } = null!;

    public PlayerMetaService Meta { get; private set; } = null!;

    /// <summary>
    /// The rows are passed without the enclosing brackets, separated by commas, and replace the
    /// whole table named after the type.
    /// </summary>
    public void Table<TDef>(string rows) => Assets.Define($"Balance/{typeof(TDef).Name}.json", $"[{rows}]");

    /// <summary>A null value leaves that constant out.</summary>
    public void Constants(string name = "", string? value = null)
    {
        // The last entry overwrites the constant of the same name or adds a new one. With the
        // default arguments it is an empty name with a null value, which is filtered out below.
        var constants = new Dictionary<string, string?>
        {
            ["PlayerHp"] = "100",
            ["ReviveCount"] = "1",
            ["ReviveTimer"] = "5",
            ["MaxEnergy"] = "20",
            ["SpendEnergyPreBattle"] = "5",
            ["OneEnergyRestoreTime"] = "600",
            ["DefaultWeaponId"] = "Gun",
            ["DelayBeforeFirstWave"] = "1",
            ["DelayBetweenWaves"] = "1",
            ["LevelUpHeal"] = "25",
            ["DoubleRewardHard"] = "1",
            ["ReviveHard"] = "1",
            [name] = value,
        };
        Table<BalanceConstant>(string.Join(',', constants
            .Where(constant => constant.Value is not null)
            .Select(constant => $$"""{ "Constant": "{{constant.Key}}", "Value": "{{constant.Value}}" }""")));
    }

    /// <summary>Builds everything from what the store holds now, as a launch does.</summary>
    public PlayerMetaService Launch()
    {
        Balance = Engine.Spawn("""
            components:
              VnBalanceModule:
                settings: { BalacnePath: Balance/ }
                _tutorialLevelsConfig: { Levels: [{ LevelNames: [first] }, { LevenIndex: 1, LevelNames: [second] }] }
            """).Require<VnBalanceModule>();
        // The save and the services are built on the balance, so it has to be initialized first.
        Balance.Initialize();
        Analytics = new VnAnalyticsModule();
        Save = new VnSaveModule(Balance);
        // Objects taken from an earlier launch keep their old state, so read again from the
        // returned service.
        return Meta = new PlayerMetaService(Balance, Save, Analytics);
    }

    /// <summary>Launches on a fresh profile that has been changed and stored.</summary>
    public PlayerMetaService Launch(Action<PlayerMetaState> change)
    {
        // The first launch creates the states to be changed, and the last one reads them back from
        // the store.
        Launch();
        change(Save.PlayerMetaState);
        Save.SaveAll();
        return Launch();
    }

    public void Dispose() => Engine.Dispose();
}
