/*
 * Collects key changes and typed characters between frames and turns them into the state of one
 * frame. SetKey and Type only store input; nothing shows in Held, Pressed, Released or TypedText
 * until BeginFrame plays it. Two views of the keys exist: _latestHeld follows the newest event,
 * while Held may lag behind it by the events still queued.
 */
using System.Text;

namespace Velloran.Engine.Input;

/// <summary>Plays queued key events into frames. A second press of one key waits for the next frame, so that none is lost.</summary>
internal sealed class KeyboardState
{
    private readonly Queue<(Key Key, bool IsDown)> _events = new();
    private readonly HashSet<Key> _latestHeld = [];
    private readonly StringBuilder _typed = new();

    public HashSet<Key> Held { get; } = [];

    public HashSet<Key> Pressed { get; } = [];

    public HashSet<Key> Released { get; } = [];

    public string TypedText { get; private set; } = "";

    public Vector2 Steering { get; private set; }

    private bool IsShortcut => Held.Contains(Key.LeftAlt);

    /// <summary>With Alt held a key is a shortcut instead.</summary>
    public bool Steers(Key key) => !IsShortcut && key is Key.W or Key.A or Key.S or Key.D or Key.Up or Key.Down or Key.Left or Key.Right;

    public void SetKey(Key key, bool down)
    {
        // Add and Remove return false when the key is already in that state, so key repeats queue
        // nothing.
        if (down ? _latestHeld.Add(key) : _latestHeld.Remove(key))
        {
            _events.Enqueue((key, down));
        }
    }

    public void Type(char character) => _typed.Append(character);

    public void ReleaseAll()
    {
        // Walks a copy, because SetKey takes keys out of _latestHeld.
        foreach (var key in _latestHeld.ToArray())
        {
            SetKey(key, down: false);
        }
    }

    public void BeginFrame()
    {
        Pressed.Clear();
        Released.Clear();
        // For down, up, down of one key, this frame applies the first two and stops; the last
        // press and all events behind it wait, which keeps their order.
        while (_events.TryPeek(out var next) && !(next.IsDown && Pressed.Contains(next.Key)))
        {
            Apply(_events.Dequeue());
        }

        TypedText = _typed.ToString();
        _typed.Clear();

        var (right, left, up, down) = (Pull(Key.D, Key.Right), Pull(Key.A, Key.Left), Pull(Key.W, Key.Up), Pull(Key.S, Key.Down));
        // Opposite keys cancel out: D with A gives 0.
        Steering = new Vector2(right - left, up - down);
    }

    private void Apply((Key Key, bool IsDown) change)
    {
        if (change.IsDown)
        {
            Held.Add(change.Key);
            Pressed.Add(change.Key);
        }
        else
        {
            Held.Remove(change.Key);
            Released.Add(change.Key);
        }
    }

    // A tap shorter than a frame still steers for that frame.
    private float Pull(Key letter, Key arrow) =>
        !IsShortcut && (Held.Contains(letter) || Held.Contains(arrow) || Pressed.Contains(letter) || Pressed.Contains(arrow)) ? 1f : 0f;
}
