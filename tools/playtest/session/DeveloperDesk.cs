using Velloran.Game.Services.Developer;

namespace Velloran.Playtest;

/// <summary>Puts the developer tools over a running game, which never starts them itself, and wires them to it.</summary>
public sealed class DeveloperDesk : Behaviour
{
    private GameSession _game = null!;
    private EnergyDebugMonitoringGui _energy = null!;

    public enum Work
    {
        Frame,
        UpdateAI = 2,
    }

    /// <summary>The last text that was submitted in the menu's field.</summary>
    public string? Note { get; private set; }

    public static DeveloperDesk Open(GameSession game)
    {
        var desk = new SceneObject(nameof(DeveloperDesk)).Add<DeveloperDesk>();
        desk._game = game;
        desk._energy = new EnergyDebugMonitoringGui(
            new Vector2(620f, 1400f), new Vector2(460f, 44f), new GuiLook { FontSize = 24 }, game.Meta.EnergyService);
        Profiler.SetInstance(new SceneObject(nameof(Profiler)).Add<Profiler>());

        var menu = VnDebugMenu.Instance;
        menu.EventIncreaseHard += game.Meta.OnIncreaseHard;
        menu.EventPlayTier += game.App.GetInChildren<VnGameplayModule>()!.PlayTier;
        menu.EventActivateMonitoringTool += _ => desk._energy.IsActive = !desk._energy.IsActive;
        game.RunFrames(2);
        return desk;
    }

    /// <summary>Opens the debug menu on a page of our own, with the profiler's switches and a text field.</summary>
    public void ShowOwnPage()
    {
        var menu = VnDebugMenu.Instance;
        var page = new DebugSubMenu(menu);
        page.Add(() => $"Last note: {Note}");
        page.Add(new DebugMenuTextField(menu, "Note", text => Note = text));
        page.Add("Never", () => Note = "never", () => false);
        Profiler.Instance.BuildDebugMenu(menu, page);
        menu.PushMenu(page);
        menu.Enable();
        _game.RunFrames(2);
    }

    /// <summary>Clicks immediate-mode controls by their captions, one after the other.</summary>
    public void Click(params string[] captions)
    {
        foreach (var caption in captions)
        {
            var control = Gui.Current.Controls.FindLast(control => control.Caption == caption);
            _game.Click(control.Caption is null ? throw new PlaytestException($"No control reads '{caption}'.") : control.Point);
            _game.RunFrames(2);
        }
    }

    protected override void OnOverlay(Gui gui) => _energy.OnGui(gui);

    public sealed class Profiler : QKProfiler<Profiler, Work, WorkComparer>;

    public sealed class WorkComparer : IEqualityComparer<Work>
    {
        public bool Equals(Work x, Work y) => x == y;

        public int GetHashCode(Work obj) => (int)obj;
    }
}
