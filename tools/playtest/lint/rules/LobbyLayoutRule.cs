/*
 * Loads the lobby screen and checks the structure of its pages, tabs, world carousel and item
 * slots. Pages, Tabs, Worlds and Slots each yield pairs of a test result and a text, and Check
 * reports the texts whose test fails. Carries, OneOfEach and CanSlide hold the tests they share.
 * Many parts are reached through Field, by a member's name as text, so a renamed member has to be
 * renamed here as well.
 */
using static Velloran.Playtest.LoadedContent;

namespace Velloran.Playtest;

/// <summary>The lobby's templates have the shape that its code takes for granted.</summary>
public sealed class LobbyLayoutRule : LintRule
{
    private const string Lobby = "Screens/" + nameof(MetaScreenContainer);

    public override IEnumerable<string> Check(LoadedContent content)
    {
        // The lobby must load, since all four groups of rules read from it; its absence is not
        // turned into a problem text.
        var lobby = Assets.Load<MetaScreenContainer>(Lobby)!;
        var rules = Pages(lobby).Concat(Tabs(lobby)).Concat(Worlds(lobby, content.Balance)).Concat(Slots(lobby));
        return rules.Where(rule => !rule.Holds).Select(rule => $"{Lobby}: {rule.Text}");
    }

    private static IEnumerable<(bool Holds, string Text)> Pages(MetaScreenContainer lobby)
    {
        var config = Field<MetaContainerSubScreenCollectionConfig>(lobby, "_subScreenCollectionConfig");
        yield return (OneOfEach(config.SubScreens.Select(page => page.ScreenType)), "needs one page of each type");
        yield return (
            lobby.SceneObject.IsActiveSelf && config.SubScreens.TrueForAll(page => page.SceneObject.IsActiveSelf),
            "the root and the pages must start active, or they get their models before they are created");
        yield return (CanSlide(config.Content), "the strip of pages must fit its width, with a centred pivot at y 0");

        // The blocker has to lie over the pages and tabs to stop presses, hence the test for the
        // last place among the root's children.
        var blocker = Field<Button>(lobby, "_BlockerRaycast");
        yield return (
            blocker.Transform == lobby.Transform.Children[^1]
                && blocker.Get<WidgetBox>() is { Anchor: Anchor.Fill } && blocker.Get<Graphic>() is { TakesPresses: true },
            "the blocker must be the last child, fill the screen and take presses");

        // Distinct counts a row that is listed twice only once, so a repeated reference cannot
        // stand in for a missing row.
        var rows = Field<List<LevelUpElement>>(lobby.GetInChildren<LevelUpScreen>(includeInactive: true)!, "_levelUpElements");
        yield return (rows.Distinct().Count() == Enum.GetValues<PlayerSpecType>().Length, "the stat page needs one row for each spec");
    }

    private static IEnumerable<(bool Holds, string Text)> Tabs(MetaScreenContainer lobby)
    {
        var tabs = Field<MetaContainerSubScreenButtonsCollectionConfig>(lobby, "_subScreenButtonsCollectionConfig").controllers;
        yield return (OneOfEach(tabs.Select(tab => tab.Type)), "needs one tab of each type");
        foreach (var tab in tabs)
        {
            // Inactive parts are searched too, since a badge or selector may be switched off in
            // the template and would still vanish with the button.
            var hidden = Field<Button>(tab, "_button").GetAllInChildren<Component>(includeInactive: true);
            SceneObject[] kept = [tab.Selector, Field<SceneObject>(tab, "_buttonName"), Field<SceneObject>(tab, "_badge")];
            yield return (
                !hidden.Any(part => kept.Contains(part.SceneObject)),
                $"selecting the {tab.Type} tab hides its button, which must hold no other part");
        }
    }

    /// <summary>
    /// Ties the main page to the balance as well as to its own layout, so a change of
    /// SpendEnergyPreBattle alone can make this group fail.
    /// </summary>
    private static IEnumerable<(bool Holds, string Text)> Worlds(MetaScreenContainer lobby, VnBalanceModule balance)
    {
        var page = lobby.GetInChildren<MainScreen>(includeInactive: true)!;
        var carousel = Field<SelectTierUiCollectionConfig>(page, "_selectTierUiCollectionConfig");
        yield return (CanSlide(carousel.Root), "the carousel's strip must fit its width, with a centred pivot at y 0");
        yield return (carousel.FakeTier.Transform.Parent == carousel.Root.Transform, "FakeTier must be a child of the carousel's Root");
        yield return Carries<SelectTierUi>(carousel.TemplatePoolConfig.Template);

        var price = $"{balance.ConstantService.SpendEnergyPreBattle}";
        // The label must equal the number exactly: with a price of 5, "5" passes and "x5" does
        // not.
        yield return (
            Field<Button>(page, "_playButton").GetAllInChildren<Label>().Any(label => label.Text == price),
            $"the play button must show SpendEnergyPreBattle, which is {price}");
    }

    private static IEnumerable<(bool Holds, string Text)> Slots(MetaScreenContainer lobby)
    {
        var weapons = lobby.GetInChildren<EquipScreen>(includeInactive: true)!;
        var shop = lobby.GetInChildren<ShopScreen>(includeInactive: true)!;
        var energy = Assets.Load<PurchaseEnergyScreen>("Screens/" + nameof(PurchaseEnergyScreen))!;
        yield return Carries<EquipScreenWeaponControllerUi>(
            Field<EquipScreenWeaponCollectionConfig>(weapons, "_equipScreenWeaponCollectionConfig").TemplatePoolConfig.Template);
        yield return Carries<CurrencyPackControllerUI>(
            Field<CurrencyPackCollectionConfig>(shop, "_softCollectionConfig").TemplatePoolConfig.Template);
        // A missing collection config gives a null template, which Carries reports as a problem
        // with an empty name.
        yield return Carries<EnergyPackControllerUi>(
            Field<EnergyPackUiCollectionConfig?>(energy, "_collectionConfig")?.PoolConfig.Template);
        yield return Carries<WidgetGroup>(Field<SceneObject>(shop, "_needMoreHardTemplate"));
        yield return (Field<float>(shop, "__needMoreHardDuration") > 0, "the shop's notice needs time to fade");
    }

    /// <summary>
    /// Looks only at the root object of the template; a T on a child does not count. A null
    /// template fails the test and does not throw.
    /// </summary>
    private static (bool Holds, string Text) Carries<T>(SceneObject? template)
        where T : class => (template?.Get<T>() is not null, $"the template '{template?.Name}' needs a {typeof(T).Name} on its root");

    /// <summary>
    /// Sorting makes the order in the config irrelevant, while gaps and repeats both fail: with the
    /// values 0, 1 and 2, a list of 2, 0, 1 passes, but 0, 1, 1 and 0, 1 do not.
    /// </summary>
    private static bool OneOfEach(IEnumerable<MetaSubScreenType> types) =>
        types.Order().SequenceEqual(Enum.GetValues<MetaSubScreenType>());

    /// <summary>
    /// The numbers are compared exactly, so a strip at y 0.01 fails. A strip without a StackLayout
    /// fails as well, because null does not match the pattern.
    /// </summary>
    private static bool CanSlide(WidgetBox strip) =>
        strip is { Pivot: { X: 0.5f, Y: 0.5f }, Transform.LocalPosition: { Y: 0, Z: 0 } }
        && strip.Get<StackLayout>() is { FitsWidth: true, Vertical: false };
}
