namespace Velloran.Game.Enemies;

/// <summary>Is a counting action still below its limit?</summary>
public sealed class AIDecisionCountObserver : BrainDecision
{
    /// <summary>The label of the action to watch; empty for the first counting action.</summary>
    public string TargetCounterLabel = "";

    private int _targetCount;
    private AIActionCounter? _counter;

    public void SetTargetCount(int targetCount) => _targetCount = targetCount;

    public override void Initialization()
    {
        base.Initialization();
        _counter = GetAll<AIActionCounter>()
            .FirstOrDefault(counter => TargetCounterLabel == "" || counter.label == TargetCounterLabel);
    }

    public override bool Decide() =>
        (_counter ?? throw new InvalidOperationException($"{SceneObject.Name} has no counter labelled '{TargetCounterLabel}'."))
        .Count < _targetCount;
}
