namespace Velloran.Playtest;

/// <summary>
/// A battle's pop-ups must cover the HUD, or pausing over one discards it and locks the level. What is shown during play must
/// not take the presses that are meant for the stick.
/// </summary>
public sealed class BattleScreenInputRule : LintRule
{
    private static readonly Type[] Popups =
        [typeof(AbilitiesSelectScreen), typeof(ReviveScreen), typeof(GameOverScreen), typeof(PauseScreen), typeof(ExitScreen)];

    public override IEnumerable<string> Check(LoadedContent content)
    {
        foreach (var (path, screen) in content.Components<ScreenBehaviour>("Screens/"))
        {
            if (Popups.Contains(screen.GetType()) && !HasBlocker(screen))
            {
                yield return $"{path}: needs a child that fills the screen and takes presses";
            }

            foreach (var graphic in Overlays(screen).SelectMany(part => part.GetAllInChildren<Graphic>(includeInactive: true)))
            {
                if (graphic.TakesPresses)
                {
                    yield return $"{path}: {graphic.SceneObject.Name} takes presses away from the stick";
                }
            }
        }
    }

    private static bool HasBlocker(ScreenBehaviour screen) => screen.Transform.Children.Select(child => child.SceneObject).Any(child =>
        child.IsActiveSelf
        && child != (screen as ReviveScreen)?.RayCastBlocker
        && child.Get<WidgetBox>() is { Anchor: Anchor.Fill }
        && child.Get<Graphic>() is { TakesPresses: true });

    private static Component[] Overlays(ScreenBehaviour screen) => screen switch
    {
        CoreScreen => [LoadedContent.Field<Component>(screen, "_fadeImage"), LoadedContent.Field<Component>(screen, "_levelPresentationController")],
        TutorialArrows => [screen, LoadedContent.Field<Component>(screen, "_containerTemplate")],
        TutorialMessageBox => [screen],
        _ => [],
    };
}
