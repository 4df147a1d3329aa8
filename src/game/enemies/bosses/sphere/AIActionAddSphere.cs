namespace Velloran.Game.Enemies;

/// <summary>Adds one sphere to the figure's ring on entry into its state.</summary>
[Needs(typeof(CharacterSphereAttack))]
public sealed class AIActionAddSphere : AiAction, IAttack
{
    private CharacterSphereAttack _sphereAttack = null!;

    /// <inheritdoc/>
    public bool WindsUp => false;

    public event Action? EventAddSphere;

    public override void Initialization()
    {
        base.Initialization();
        _sphereAttack = Character.RequireAbility<CharacterSphereAttack>();
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        _sphereAttack.AddSphere();
        EventAddSphere?.Invoke();
    }
}
