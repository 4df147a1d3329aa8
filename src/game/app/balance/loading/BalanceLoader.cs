using System.Text.Json;

namespace Velloran.Game.App;

/// <summary>Reads balance tables from the JSON files whose paths begin with a prefix.</summary>
public sealed class BalanceLoader(string path) : IBalanceLoader
{
    public List<T>? GetData<T>()
    {
        var table = path + typeof(T).Name;
        if (Assets.Load<TextFile>(table) is not { } file)
        {
            return null;
        }

        try
        {
            return GameJson.Read<List<T>>(file.Text);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The balance table {table} cannot be read: {error.Message}", error);
        }
    }
}
