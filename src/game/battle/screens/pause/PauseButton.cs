namespace Velloran.Game.Battle;

/// <summary>Lets a button of a template announce a pause to the character kit's listeners.</summary>
public class PauseButton : Behaviour
{
    public virtual void PauseButtonAction() => BnEventManager.Trigger(new DravikEngineEvent(DravikEngineEventTypes.Pause));
}
