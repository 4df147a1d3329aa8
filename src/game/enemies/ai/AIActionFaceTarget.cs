namespace Velloran.Game.Enemies;

/// <summary>Turns the figure to the brain's target on entry, and in every frame if asked.</summary>
public sealed class AIActionFaceTarget : AiAction
{
    public bool EveryFrame;

    public override IEnumerable<string> Unmet() => [.. base.Unmet(), .. TemplateNeeds.Target(this)];

    public override void OnEnterState()
    {
        base.OnEnterState();
        Character.FaceTowards(Target.Position);
    }

    public override void PerformAction()
    {
        if (EveryFrame)
        {
            Character.FaceTowards(Target.Position);
        }
    }
}
