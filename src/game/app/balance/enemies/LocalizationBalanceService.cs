namespace Velloran.Game.App;

/// <summary>The enemy table under the name of the texts' service; start-up does not build it.</summary>
public sealed class LocalizationBalanceService(IBalanceLoader loader) : DictionaryBalanceService<MobDef, string>(loader);
