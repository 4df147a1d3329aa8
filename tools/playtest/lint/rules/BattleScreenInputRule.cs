namespace Velloran.Playtest;

/// <summary>What is shown while the hero is being steered must not take the presses that are meant for the stick.</summary>
public sealed class BattleScreenInputRule : LintRule
{
    public override IEnumerable<string> Check(LoadedContent content) =>
        from found in content.Components<ScreenBehaviour>("Screens/")
        from overlay in Overlays(found.Component)
        from graphic in overlay.GetAllInChildren<Graphic>(includeInactive: true)
        where graphic.TakesPresses
        select $"{found.Path}: {graphic.SceneObject.Name} takes presses away from the stick";

    private static Component[] Overlays(ScreenBehaviour screen) => screen switch
    {
        CoreScreen =>
            [LoadedContent.Field<Component>(screen, "_fadeImage"), LoadedContent.Field<Component>(screen, "_levelPresentationController")],
        TutorialArrows => [screen, LoadedContent.Field<Component>(screen, "_containerTemplate")],
        TutorialMessageBox => [screen],
        _ => [],
    };
}
