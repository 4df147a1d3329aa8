/*
 * Holds the user interface's settings and templates against the table in Layers, without opening a
 * screen. Check passes each UiModuleSettings to CheckLayers, which tests the layers and asks
 * FaultOf for the first fault of each screen's template. The battle scene is tested apart, by
 * loading it from the ScenesPath of each SceneModuleSettings.
 */
namespace Velloran.Playtest;

/// <summary>
/// The screen layers are of the kinds that requests expect, and each screen and the battle scene has an active template
/// where its module looks for it. A pop-up keeps presses from what lies beneath.
/// </summary>
public sealed class ScreenTemplateRule : LintRule
{
    /// <summary>
    /// Order is compared twice: with the layer in the settings and with the SortOrder on each
    /// screen's WidgetLayer. A type's name doubles as its template's file name, so the two must be
    /// renamed together.
    /// </summary>
    private static readonly (int Order, LayerType Kind, Type[] Screens)[] Layers =
    [
        (UiLayers.FullScreen, LayerType.Stack, [typeof(MetaScreenContainer), typeof(CoreScreen)]),
        (UiLayers.TopBar, LayerType.Overlay, [typeof(PlayerStatsScreen)]),
        (UiLayers.PopUp, LayerType.Stack,
        [
            typeof(ContinueGameScreen), typeof(PauseScreen), typeof(ExitScreen), typeof(ReviveScreen), typeof(GameOverScreen),
            typeof(AbilitiesSelectScreen), typeof(PurchaseEnergyScreen), typeof(InsufficientCurrencyScreen), typeof(TutorialMessageBox),
        ]),
        (UiLayers.TutorialArrows, LayerType.Stack, [typeof(TutorialArrows)]),
    ];

    public override IEnumerable<string> Check(LoadedContent content) =>
    [
        .. content.All<UiModuleSettings>().SelectMany(found => CheckLayers(found.Path, found.Asset)),
        .. content.All<SceneModuleSettings>()
            .Select(found => found.Asset.ScenesPath + nameof(CoreScene))
            .Where(path => Assets.Load<CoreScene>(path) is not { SceneObject.IsActiveSelf: true })
            .Select(path => $"{path}: needs an active root with a {nameof(CoreScene)}"),
    ];

    private static IEnumerable<string> CheckLayers(string path, UiModuleSettings settings)
    {
        foreach (var (order, kind, screens) in Layers)
        {
            if (settings.LayerSettings.FindAll(layer => layer.Order == order) is not [var layer] || layer.Type != kind)
            {
                yield return $"{path}: needs exactly one layer {order}, of the type {kind}";
            }

            foreach (var screen in screens)
            {
                if (FaultOf(Assets.Load<SceneObject>(settings.TemplatePath + screen.Name), screen, order) is { } fault)
                {
                    yield return $"{settings.TemplatePath}{screen.Name}: {fault}";
                }
            }
        }
    }

    /// <summary>
    /// The first matching arm wins, so the later ones can count on a template that exists and is
    /// active. GetType compares exact types: a subclass of the expected screen fails.
    /// </summary>
    private static string? FaultOf(SceneObject? template, Type screen, int order) => template switch
    {
        null or { IsActiveSelf: false } => "needs a template with an active root",
        _ when template.GetAll<ScreenBehaviour>() is not [var only] || only.GetType() != screen =>
            $"the root's one screen must be a {screen.Name}",
        _ when template.Get<WidgetLayer>()?.SortOrder != order => $"the root needs a WidgetLayer with the sort order {order}",
        _ when order == UiLayers.PopUp && screen != typeof(TutorialMessageBox) && !BlocksPresses(template) =>
            "needs a graphic that fills the screen and takes presses",
        _ => null,
    };

    /// <summary>
    /// Anchors from 0 to 1 with no negative offset make a box at least as large as its parent. The
    /// search descends only through active boxes of that kind, so a full-size graphic inside a
    /// smaller box does not count.
    /// </summary>
    private static bool BlocksPresses(SceneObject widget) =>
        widget.IsActiveSelf
        && widget.Get<WidgetBox>() is { AnchorMin: { X: 0, Y: 0 }, AnchorMax: { X: 1, Y: 1 }, SizeOffset: { X: >= 0, Y: >= 0 } }
        && (widget.Get<Graphic>() is { TakesPresses: true } || widget.Transform.Children.Any(child => BlocksPresses(child.SceneObject)));
}
