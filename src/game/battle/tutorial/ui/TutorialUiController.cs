namespace Velloran.Game.Battle;

/// <summary>Keeps at most one message box and one set of arrows up for a tutorial level.</summary>
public sealed class TutorialUiController(VnUiModule uiModule)
{
    private TutorialMessageBoxParameters? _messageBoxParameters;
    private TutorialArrowsParameters? _arrowsParameters;

    public void ShowMessageBox(TutorialMessageBoxParameters parameters)
    {
        CloseMessageBox();
        _messageBoxParameters = parameters;
        uiModule.Show(typeof(TutorialMessageBox), UiLayers.PopUp, parameters).Forget();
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
}
