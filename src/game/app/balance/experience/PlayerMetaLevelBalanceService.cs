namespace Velloran.Game.App;

/// <summary>Turns meta experience into the profile's level.</summary>
public sealed class PlayerMetaLevelBalanceService(IBalanceLoader loader)
    : DictionaryBalanceService<PlayerMetaLevelDef, int>(loader)
{
    public PlayerMetaLevelDef? GetByExp(int exp) => Definitions.FindLast(row => row.NeedExperience <= exp);
}
