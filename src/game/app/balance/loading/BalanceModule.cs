namespace Velloran.Game.App;

/// <summary>Owns the balance loader from its creation on, before any start-up step needs it.</summary>
public class BalanceModule : Behaviour
{
    [Editable] private BalanceModuleSettings settings = null!;

    protected IBalanceLoader BalanceLoader { get; private set; } = null!;

    protected override void OnCreate() => BalanceLoader = new BalanceLoader(settings.BalacnePath);
}
