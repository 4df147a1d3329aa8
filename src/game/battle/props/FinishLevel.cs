namespace Velloran.Game.Battle;

/// <summary>A zone that, when used, leads to the level of the given name.</summary>
public sealed class FinishLevel : ActivatedZone
{
    public string LevelName = "";

    public override void TriggerButtonAction()
    {
        if (HasUsesLeft)
        {
            base.TriggerButtonAction();
            BnEventManager.Trigger(new SceneLoadRequest(LevelName));
            ActivateZone();
        }
    }
}
