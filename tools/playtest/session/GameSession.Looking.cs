namespace Velloran.Playtest;

// What a session may look at. Searches walk the whole scene, so a bot keeps what it has found.
public sealed partial class GameSession
{
    public VnApp App { get; private set; } = null!;

    public PlayerMetaService Meta =>
        App.MetaService ?? throw new PlaytestException($"Start-up failed. {string.Join('\n', TakeProblems())}");

    /// <summary>Null in the lobby.</summary>
    public CoreGameplay? Battle => App.GetInChildren<VnGameplayModule>()!.Gameplay as CoreGameplay;

    /// <summary>Null outside a battle.</summary>
    public Player? Hero => field.IsAlive() ? field : field = Find<Player>();

    /// <summary>The screens that are shown, from the bottom layer up.</summary>
    public IEnumerable<ScreenBehaviour> Screens => Scene.FindAll<ScreenBehaviour>().OrderBy(screen => screen.Get<WidgetLayer>()?.SortOrder);

    /// <summary>The buttons and toggles that a click would reach now.</summary>
    public IEnumerable<Pressable> Buttons => Scene.FindAll<Pressable>().Where(button => button.IsReachable);

    /// <summary>The first active behaviour of a type.</summary>
    public T? Find<T>()
        where T : class => Scene.FindAll<T>().FirstOrDefault();

    /// <summary>A reachable button by its name, the end of its path ("Shop/Buy") or a text on it, in any case.</summary>
    public Pressable? FindButton(string name) =>
        Buttons.FirstOrDefault(button => PathOf(button.Transform).EndsWith($"/{name}", StringComparison.OrdinalIgnoreCase))
        ?? Buttons.FirstOrDefault(button => TextsOf(button).Contains(name, StringComparer.OrdinalIgnoreCase));

    /// <summary>The texts of the active labels at and below a widget, or of all screens.</summary>
    public string[] TextsOf(Component? widget = null) => [.. (widget ?? App).GetAllInChildren<Label>().Select(label => label.Text)];

    /// <summary>Where the game stands, for a failure's message.</summary>
    public string Describe() =>
        $"Seed {_options.Seed}, frame {Time.Frame}; screens: {string.Join(", ", Screens.Select(screen => screen.GetType().Name))}; "
        + $"buttons: {string.Join(", ", Buttons.Select(button => button.SceneObject.Name))}.";

    private static string PathOf(Transform? transform) =>
        transform is null ? "" : $"{PathOf(transform.Parent)}/{transform.SceneObject.Name}";
}
