namespace Velloran.Game.App;

/// <summary>A second view of the enemy table, which start-up does not build.</summary>
public sealed class MobBalanceService(IBalanceLoader loader) : DictionaryBalanceService<MobDef, string>(loader);
