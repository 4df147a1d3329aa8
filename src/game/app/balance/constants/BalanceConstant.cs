namespace Velloran.Game.App;

/// <summary>A named figure of the balance, written as text.</summary>
public sealed class BalanceConstant : IKeyable<string>
{
    public string Constant = null!;
    public string Value = null!;

    public string Key => Constant;

    public override string ToString() => $"Key: {Constant}, Value: {Value}";
}
