/*
 * Advances the input manager to the next control scheme on each click and shows its name.
 */
namespace Velloran.Game.Services.Developer;

/// <summary>Steps through the hero's control schemes.</summary>
public sealed class InputChangerButton : Behaviour
{
    [Editable] private InputManager _inputManager = null!;
    [Editable] private Button _changeButton = null!;
    [Editable] private Label _buttonText = null!;

    private int _numberOfInputs;

    public void ChangeInput()
    {
        // Wraps from the last scheme to the first; with three, (2 + 1) % 3 = 0. It needs OnStart
        // to have set the count, as a zero count would throw.
        _inputManager.InputType = (InputType)(((int)_inputManager.InputType + 1) % _numberOfInputs);
        ShowScheme();
    }

    protected override void OnStart()
    {
        ShowScheme();
        _changeButton.Clicked += ChangeInput;
        _numberOfInputs = Enum.GetValues<InputType>().Length;
    }

    protected override void OnRemoved() => _changeButton.Clicked -= ChangeInput;

    private void ShowScheme() => _buttonText.Text = _inputManager.InputType.ToString();
}
