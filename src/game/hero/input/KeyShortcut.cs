namespace Velloran.Game.Hero;

/// <summary>Presses the button on its object with a key, but only when a click could reach that button.</summary>
public sealed class KeyShortcut : Behaviour
{
    [Editable] private Key _key = Key.Escape;

    protected override void OnFrame()
    {
        if (!Keys.WentDown(_key))
        {
            return;
        }

        // One press of the key must not also press the button of the screen that it opens.
        var last = RunState<LastUse>.Current;
        var button = SceneObject.Require<Button>();
        if (last.Frame != Time.Frame && button.IsReachable)
        {
            last.Frame = Time.Frame;
            button.Press();
        }
    }

    private sealed class LastUse
    {
        public long Frame { get; set; } = -1;
    }
}
