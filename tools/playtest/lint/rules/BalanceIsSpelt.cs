using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Velloran.Playtest;

/// <summary>
/// The game reads a balance member that no field bears as nothing, so a misspelt one would leave its field at 0. Every member of
/// every row must name a field of the table's row type, in any case.
/// </summary>
public sealed class BalanceIsSpelt : LintRule
{
    public override IEnumerable<string> Check(LoadedContent content)
    {
        var rowTypes = typeof(MobDef).Assembly.GetTypes().Where(type => type.IsClass).ToLookup(type => type.Name);
        foreach (var (path, table) in content.All<TextFile>("Balance/"))
        {
            var file = $"{path}.json";
            if (rowTypes[Path.GetFileName(path)].FirstOrDefault() is not { } rowType)
            {
                yield return $"{file}: no row type is named {Path.GetFileName(path)}";
                continue;
            }

            foreach (var problem in Misspellings(file, table.Text, Members(rowType)))
            {
                yield return problem;
            }
        }
    }

    /// <summary>What the game's JSON reader fills in: public fields, and properties that can be set.</summary>
    private static string[] Members(Type rowType) =>
    [
        .. rowType.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => field.Name),
        .. rowType.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(property => property.CanWrite)
            .Select(property => property.Name),
    ];

    private static List<string> Misspellings(string file, string json, string[] known)
    {
        List<string> problems = [];
        using var table = Parse(json, file, problems);
        if (table is not { RootElement.ValueKind: JsonValueKind.Array })
        {
            return problems;
        }

        var lines = RowLines(json);
        var number = 0;
        foreach (var row in table.RootElement.EnumerateArray())
        {
            number++;
            if (row.ValueKind != JsonValueKind.Object)
            {
                continue;
            }

            var name = row.EnumerateObject().FirstOrDefault() is { Name.Length: > 0 } first ? $" ({first.Name} {first.Value})" : "";
            problems.AddRange(
                from member in row.EnumerateObject()
                where !known.Contains(member.Name, StringComparer.OrdinalIgnoreCase)
                let nearest = Spelling.Nearest(member.Name, known)
                select $"{file}:{lines[number - 1]}: row {number}{name}: unknown member '{member.Name}'"
                    + (nearest is null ? "" : $"; did you mean '{nearest}'?"));
        }

        return problems;
    }

    /// <summary>The line on which each row of the table begins, counted from 1, as the content loader counts them.</summary>
    private static List<int> RowLines(string json)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        var reader = new Utf8JsonReader(bytes);
        List<int> lines = [];
        while (reader.Read())
        {
            if (reader.CurrentDepth == 1 && reader.TokenType is not (JsonTokenType.EndObject or JsonTokenType.EndArray))
            {
                lines.Add(1 + bytes.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n'));
                reader.Skip();
            }
        }

        return lines;
    }

    private static JsonDocument? Parse(string json, string file, List<string> problems)
    {
        try
        {
            return JsonDocument.Parse(json);
        }
        catch (JsonException broken)
        {
            problems.Add($"{file}: {broken.Message}");
            return null;
        }
    }
}
