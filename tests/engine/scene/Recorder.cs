namespace Velloran.Engine.Tests.Scene;

/// <summary>Writes its callbacks to a journal that lasts for the run, and can act on one of them.</summary>
public class Recorder : Behaviour
{
    public static List<string> Journal => RunState<List<string>>.Current;

    public Action<string>? Reaction { get; set; }

    public static Recorder On(string name, Recorder? parent = null) => new SceneObject(name, parent?.Transform).Add<Recorder>();

    /// <summary>What has happened since the last call.</summary>
    public static string Take()
    {
        var entries = string.Join(' ', Journal);
        Journal.Clear();
        return entries;
    }

    protected override void OnCreate() => Note("create");

    protected override void OnActivated() => Note("on");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDeactivated() => Note("off");

    protected override void OnRemoved() => Note(this.IsAlive() ? "removed" : "removed-dead");

    protected override void OnAppPaused(bool paused) => Note(paused ? "paused" : "resumed");

    protected override void OnAppQuit() => Note("quit");

    private void Note(string callback)
    {
        Journal.Add($"{SceneObject.Name}.{callback}");
        Reaction?.Invoke(callback);
    }
}

/// <summary>A recorder that asks to be called before the others.</summary>
public sealed class EarlyRecorder : Recorder
{
    protected override int FrameOrder => -1;
}
