/*
 * Photographs the lobby in two sessions, each started from a profile written to suit it: a
 * newcomer with little money and energy, and a veteran with every world passed and a fortune to
 * spend. Most pictures come from clicking a button, letting the game run briefly and then
 * shooting. The clicks form one path through the pages, so a step moved or left out changes what
 * the later ones find.
 */
namespace Velloran.Playtest;

/// <summary>Every page and pop-up of the lobby: early in the game, and late with seven-digit amounts.</summary>
public sealed class LobbyShots : ShotSet
{
    private const int Fortune = 8_888_888;

    public override void Shoot(Photographer photographer)
    {
        ShootNewcomer(photographer);
        ShootVeteran(photographer);
    }

    private static void ShootNewcomer(Photographer photographer)
    {
        using var game = GameSession.InLobby(new Profile
        {
            Coins = 110,
            Gems = 8,
            Edit = save =>
            {
                save.PlayerMetaState.MetaExperienceState.Experience = 140;
                save.PlayerMetaState.EnergyState = new EnergyState { Energy = 3, LastEnergyChange = Clock.Now.Ticks };
            },
        });
        // Clicks a button and pictures what it opens, with a prefix that keeps these files apart
        // from the veteran's pictures of the same pages.
        void Step(string button, string picture) => ClickAndTake(game, photographer, button, $"new-{picture}");

        Take(game, photographer, "new-world-open");
        Step("Play", "energy");
        game.Click("Close");
        Step("Next", "world-locked");
        Step("Stats/Button", "stats");
        Step("Stats/Upgrade", "stats-level-required");
        Step("Weapons/Button", "weapons");
        Step("Weapons/Upgrade", "short-of-coins");
        Step("Panel/Shop", "shop");
        game.Click("Buy");
        // With only 8 gems the purchase is refused, and the shorter delay catches the notice of
        // it.
        Take(game, photographer, "new-shop-short-of-gems", after: 0.3f);
    }

    private static void ShootVeteran(Photographer photographer)
    {
        // The profile takes one world more than were passed, so int.MaxValue itself would overflow
        // to a negative number and leave no worlds at all. One less takes however many there are
        // and marks all their levels as passed.
        using var game = GameSession.InLobby(
            new Profile { WorldsPassed = int.MaxValue - 1, Coins = Fortune, Gems = Fortune, Edit = Advance });
        void Step(string button, string picture) => ClickAndTake(game, photographer, button, $"rich-{picture}");

        Take(game, photographer, "rich-continue");
        var worlds = game.Meta.TierMetaService.Models;
        // Declines the stored battle that the profile holds, which leaves the lobby's pages free
        // to click.
        game.Click("No");
        Step("Next", "world-uncharted");
        // Next has gone beyond the last world, so each Previous shows one world earlier. Reversing
        // the list keeps the names in step: with three worlds the pictures are of the third, the
        // second and the first.
        foreach (var world in worlds.Reverse())
        {
            Step("Previous", $"world-{world.Id}");
        }

        Step("Energy", "energy");
        game.Click("Close");
        Step("Stats/Button", "stats");
        Step("Weapons/Button", "weapons");
        foreach (var slot in game.App.GetAllInChildren<EquipScreenWeaponControllerUi>().Skip(1))
        {
            game.Click(slot);
            Take(game, photographer, $"rich-weapons-{slot.Model.Id}");
        }

        Step("Shop/Button", "shop");
    }

    /// <summary>
    /// Runs after the profile has filled in worlds and money, and before the save is stored, so it
    /// can rely on the world list and its changes are kept.
    /// </summary>
    private static void Advance(VnSaveModule save)
    {
        var state = save.PlayerMetaState;
        var weapons = new BalanceLoader("Balance/").GetData<WeaponDef>()!;
        var topLevel = new WeaponLevelBalanceService(new BalanceLoader("Balance/")).MaxLevel;
        state.MetaExperienceState.Experience = Fortune;
        state.EnergyState.Energy = 888;
        // Gives the specs different levels: one whose enum value is 0 gets 19, and one whose value
        // is 3 gets 16.
        state.SpecsStates =
            [.. Enum.GetValues<PlayerSpecType>().Select(type => new PlayerSpecsState { Id = (int)type, Level = 19 - (int)type })];
        // Owns every weapon in the table, each one level below the one before: with a top level of
        // 20 they get 20, 19, 18 and so on.
        state.WeaponsMetaState.WeaponStates =
            [.. weapons.Select((weapon, i) => new WeaponMetaState { Id = weapon.Key, Level = topLevel - i })];
        // Stores a battle under way in the last world, which the lobby offers to continue when it
        // opens.
        save.PlayerBattleState.LevelState = new LevelState { TierId = state.TierStates[^1].Id, LevelIndex = 1 };
    }

    private static void ClickAndTake(GameSession game, Photographer photographer, string button, string picture)
    {
        game.Click(button);
        Take(game, photographer, picture);
    }

    /// <summary>
    /// The delay lets a page settle after the click before it is pictured.
    /// </summary>
    private static void Take(GameSession game, Photographer photographer, string picture, float after = 0.8f)
    {
        game.RunSeconds(after);
        photographer.Take($"lobby/{picture}");
    }
}
