/*
 * Checks the start scene in two stages. MissingParts looks for each required module and its
 * references, as listed in RequiredReferences; Arrangement then examines how the parts stand to
 * each other. Check puts the scene's path before each problem of either stage.
 */
namespace Velloran.Playtest;

/// <summary>The start scene has every module, one routine runner that stays active, and the texts of each notification.</summary>
public sealed class StartSceneRule : LintRule
{
    private const string Path = "Scenes/Start";

    /// <summary>
    /// Names are looked up as text, so renaming a private field means changing it here too. An
    /// empty list asks only that the module be there.
    /// </summary>
    private static readonly Dictionary<Type, string[]> RequiredReferences = new()
    {
        [typeof(VnApp)] = ["_uiModule", "_gameplayModule", "_sceneModule", "_InputModule", "_balanceModule", "_loadingScreen"],
        [typeof(VnGameplayModule)] = ["_weaponStorageConfig"],
        [typeof(VnUiModule)] = ["_settings", nameof(UiModule.Canvas), nameof(UiModule.UiCamera)],
        [typeof(VnSceneModule)] = ["_settings", "_scenesParent"],
        [typeof(VnBalanceModule)] = ["settings", "_tutorialLevelsConfig"],
        [typeof(VnInputModule)] = [],
        [typeof(RoutineRunner)] = [],
    };

    public override IEnumerable<string> Check(LoadedContent content)
    {
        var start = Assets.Load<SceneObject>(Path);
        List<string> missing = start is null ? ["the file is missing"] : [.. MissingParts(start)];
        // Arrangement uses the modules and references without null checks, so it may run only once
        // MissingParts has found nothing.
        return (missing.Count > 0 ? missing : Arrangement(start!)).Select(problem => $"{Path}: {problem}");
    }

    private static IEnumerable<string> MissingParts(SceneObject start)
    {
        foreach (var (type, fields) in RequiredReferences)
        {
            // None and several are reported alike, and subclasses count as the type. Without a
            // single module there is nothing to read fields from, hence the continue.
            if (start.GetAllInChildren<Behaviour>().Where(type.IsInstanceOfType).ToList() is not [var module] || !start.IsActiveSelf)
            {
                yield return $"needs exactly one {type.Name}, on an active object";
                continue;
            }

            foreach (var field in fields.Where(field => LoadedContent.Field<object?>(module, field) is null))
            {
                yield return $"{type.Name}.{field} is not set";
            }
        }
    }

    private static IEnumerable<string> Arrangement(SceneObject start)
    {
        var app = start.GetInChildren<VnApp>()!;
        var loadingScreen = LoadedContent.Field<SceneObject>(app, "_loadingScreen");
        foreach (var module in loadingScreen.GetAllInChildren<Behaviour>().Where(found => RequiredReferences.ContainsKey(found.GetType())))
        {
            yield return $"{module.GetType().Name} would be deactivated with the loading screen";
        }

        // The world matrix includes all ancestors: a parent moved to x = 5 is reported even if
        // this object's own position is zero.
        var scenesParent = LoadedContent.Field<Transform>(start.GetInChildren<VnSceneModule>()!, "_scenesParent");
        if (!scenesParent.SceneObject.IsActiveSelf || !scenesParent.WorldMatrix.IsIdentity)
        {
            yield return "the scenes' parent must be active, at the origin and unscaled";
        }

        var notifications = LoadedContent.Field<List<PushNotification>>(app, "_pushNotifications");
        // Goes through the enum and not the list, so a new notification type is reported until it
        // has its text.
        foreach (var type in Enum.GetValues<PushNotificationType>().Where(type => notifications.Count(texts => texts.Type == type) != 1))
        {
            yield return $"needs exactly one notification of the type {type}";
        }
    }
}
