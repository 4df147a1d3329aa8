namespace Velloran.Game.App;

/// <summary>A balance row or configuration record that is looked up by a key.</summary>
public interface IKeyable<out TKey>
{
    TKey Key { get; }
}
