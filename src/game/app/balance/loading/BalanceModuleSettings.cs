namespace Velloran.Game.App;

/// <summary>Says where the balance tables are.</summary>
public sealed class BalanceModuleSettings : ConfigAsset
{
    /// <summary>Put straight before a row type's name, so a folder ends in a slash.</summary>
    public string BalacnePath = "";
}
