namespace Velloran.Game.Battle;

/// <summary>Keeps at most one message box and one set of arrows up for a tutorial level.</summary>
public sealed class TutorialUiController(VnUiModule uiModule, DravikController hero)
{
    private TutorialMessageBoxParameters? _messageBoxParameters;
    private TutorialArrowsParameters? _arrowsParameters;
    private TutorialMessageBoxParameters? _latestMessage;

    public void ShowMessageBox(TutorialMessageBoxParameters parameters)
    {
        CloseMessageBox();
        _messageBoxParameters = parameters;
        Remember(parameters);
        Show(parameters);
    }

    /// <summary>Names the message that <see cref="RestoreMessageBox"/> brings back.</summary>
    public void Remember(TutorialMessageBoxParameters parameters) => _latestMessage = parameters;

    /// <summary>Shows the latest message unless it was closed. Its layer does not do so when a pop-up over it goes.</summary>
    public void RestoreMessageBox()
    {
        if (_latestMessage is { IsClosed: false })
        {
            Show(_latestMessage);
        }
    }

    public void CloseMessageBox()
    {
        _messageBoxParameters?.ClosePopup();
        _messageBoxParameters = null;
    }

    public void ShowArrows(TutorialArrowsParameters parameters)
    {
        CloseArrows();
        _arrowsParameters = parameters;
        uiModule.Show(typeof(TutorialArrows), UiLayers.TutorialArrows, parameters).Forget();
    }

    public void CloseArrows()
    {
        _arrowsParameters?.ClosePopup();
        _arrowsParameters = null;
    }

    private void Show(TutorialMessageBoxParameters message)
    {
        if (!message.InSight.Contains(hero))
        {
            message.InSight.Add(hero);
        }

        uiModule.Show(typeof(TutorialMessageBox), UiLayers.PopUp, message).Forget();
    }
}
