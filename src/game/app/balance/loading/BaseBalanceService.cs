namespace Velloran.Game.App;

/// <summary>A balance table, read once.</summary>
public abstract class BaseBalanceService<TDef>
{
    protected BaseBalanceService(IBalanceLoader loader)
    {
        Definitions = loader.GetData<TDef>() ?? throw Broken("is missing");
        if (Definitions.Contains(default!))
        {
            throw Broken("has a null row");
        }
    }

    /// <summary>The rows in table order.</summary>
    public List<TDef> Definitions { get; }

    /// <summary>An error that names this table.</summary>
    protected static InvalidDataException Broken(string fault) => new($"The balance table {typeof(TDef).Name} {fault}.");

    protected static Exception NotFound(object key) => new($"Not found {key}. Set to first.");

    protected int Highest(Func<TDef, int> level) => Definitions.Count > 0 ? Definitions.Max(level) : throw Broken("is empty");
}
