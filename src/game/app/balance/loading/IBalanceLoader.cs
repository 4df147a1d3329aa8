namespace Velloran.Game.App;

/// <summary>A source of balance tables, each named after its row type.</summary>
public interface IBalanceLoader
{
    /// <summary>The rows in table order, or null when there is no such table.</summary>
    List<T>? GetData<T>();
}
