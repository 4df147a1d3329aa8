namespace Velloran.Engine.Input;

/// <summary>Takes what the player does between two frames. Repeating the present state is harmless.</summary>
public sealed class InputQueue
{
    private readonly PointerState _pointer = Pointer.State;
    private readonly KeyboardState _keyboard = Keys.State;

    /// <summary>In pixels of the fixed screen, from its lower left corner.</summary>
    public void MovePointer(Vector2 position) => _pointer.Move(position);

    public void SetButton(bool down) => _pointer.SetButton(down);

    public void TurnWheel(float notches) => _pointer.TurnWheel(notches);

    public void SetKey(Key key, bool down) => _keyboard.SetKey(key, down);

    public void Type(char character) => _keyboard.Type(character);

    internal void ReleaseAll()
    {
        _pointer.SetButton(down: false, isCancel: true);
        _keyboard.ReleaseAll();
    }

    internal void BeginFrame()
    {
        _pointer.BeginFrame();
        _keyboard.BeginFrame();
    }
}
