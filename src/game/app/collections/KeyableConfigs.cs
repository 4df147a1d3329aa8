namespace Velloran.Game.App;

/// <summary>A config asset that lists records and finds them by key.</summary>
public abstract class KeyableConfigs<TConfig, TKey> : ConfigAsset
    where TConfig : class, IKeyable<TKey>
{
    [Editable] private List<TConfig> _configs = [];

    public IReadOnlyList<TConfig> Configs => _configs;

    public TConfig GetConfig(TKey key) =>
        _configs.Find(config => EqualityComparer<TKey>.Default.Equals(config.Key, key))
        ?? throw new InvalidOperationException($"{GetType().Name} has no entry for {key}.");
}
