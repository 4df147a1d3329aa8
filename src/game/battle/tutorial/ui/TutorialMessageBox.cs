namespace Velloran.Game.Battle;

/// <summary>The tutorial's one line of advice. It neither pauses the battle nor takes presses.</summary>
public sealed class TutorialMessageBox : TutorialPopup<TutorialMessageBoxParameters>
{
    [Editable] private Label _textComponent = null!;

    protected override void OnCreate()
    {
        if (!_textComponent.IsAlive())
        {
            throw new InvalidOperationException("Text component is not found.");
        }
    }

    protected override void Present(TutorialMessageBoxParameters parameters)
    {
        _textComponent.Text = parameters.Message;
        if (parameters.Duration > 0)
        {
            StartRoutine(WaitAndExit(parameters));
        }
    }

    private static IEnumerator WaitAndExit(TutorialMessageBoxParameters parameters)
    {
        yield return Wait.Seconds(parameters.Duration);
        parameters.ClosePopup();
    }
}
