namespace Velloran.Game.Enemies;

/// <summary>Has health fallen below the next of a list of percentages? Adding a sphere uses that step up.</summary>
public sealed class AIDecisionSphereAttack : WatchingDecision<AIActionAddSphere>
{
    [Editable] private List<float> _percentSteps = [];

    private ICharacter _character = null!;
    private bool _add;
    private int _stateNumber;

    public override void Initialization()
    {
        base.Initialization();
        _stateNumber = 0;
        _character = Require<ICharacter>();
        Watched.EventAddSphere -= OnSphereAdded;
        Watched.EventAddSphere += OnSphereAdded;
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        _add = false;
    }

    public override bool Decide() =>
        !_add && _stateNumber < _percentSteps.Count && _character.HealthPercent() < _percentSteps[_stateNumber];

    private void OnSphereAdded()
    {
        _add = true;
        _stateNumber++;
    }
}
