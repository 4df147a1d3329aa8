namespace Velloran.Game.Services.Developer;

/// <summary>How slow motion is started.</summary>
public enum DoubleTapStates
{
    DoubleTapOff,
    DoubleTap,

    /// <summary>Slow whenever the screen is not touched.</summary>
    Inverse,
}

/// <summary>Steps through the slow-motion modes, on the button of its own object if there is one.</summary>
public sealed class DoubleTapChangerButton : Behaviour
{
    public DoubleTapStates DoubleTapState;

    [Editable] private DoubleTapHandler? _doubleTapHandler;
    [Editable] private Label _textContainer = null!;

    private int _numberOfDoubleTapStates;

    /// <summary>Raised before <see cref="DoubleTapState"/> changes.</summary>
    public event Action<DoubleTapStates>? EventDoubleTapStateChanged;

    public DoubleTapHandler? DoubleTapHandler => _doubleTapHandler;

    public void Switch() => SetState((DoubleTapStates)(((int)DoubleTapState + 1) % _numberOfDoubleTapStates));

    public void SetState(DoubleTapStates state)
    {
        EventDoubleTapStateChanged?.Invoke(state);
        DoubleTapState = state;
        _textContainer.Text = state.ToString();
    }

    protected override void OnCreate()
    {
        _numberOfDoubleTapStates = Enum.GetValues<DoubleTapStates>().Length;
        _textContainer.Text = DoubleTapState.ToString();
        Get<Button>()?.Clicked += Switch;
    }
}
