namespace Velloran.Game.Enemies;

/// <summary>Sets a parameter of the figure's animator on entry into its state.</summary>
public sealed class AIActionSetAnimatorBool : AiAction
{
    public string ParameterName = "";
    public bool Value;

    /// <summary>Sets the opposite value when the state is left.</summary>
    public bool ResetOnExit;

    private Animator _animator = null!;

    public override void Initialization()
    {
        base.Initialization();
        _animator = GetInChildren<Animator>() ?? Require<Animator>();
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        _animator.SetBool(ParameterName, Value);
    }

    public override void OnExitState()
    {
        base.OnExitState();
        if (ResetOnExit)
        {
            _animator.SetBool(ParameterName, !Value);
        }
    }
}
