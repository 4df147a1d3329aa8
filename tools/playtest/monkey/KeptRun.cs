namespace Velloran.Playtest;

/// <summary>A run that can be continued: where it stands, what it has earned, and its abilities by type with their levels.</summary>
public sealed record KeptRun(string TierId, int Level, int Layout, int Hard, Dictionary<int, int> Abilities)
{
    public bool IsKeptBy(KeptRun? found) =>
        found is not null
        && (found.TierId, found.Level, found.Layout, found.Hard) == (TierId, Level, Layout, Hard)
        && Abilities.All(ability => found.Abilities.GetValueOrDefault(ability.Key) >= ability.Value);

    public override string ToString() =>
        $"{TierId} level {Level} layout {Layout}, {Hard} gems, abilities {string.Join(' ', Abilities.Select(a => $"{a.Key}:{a.Value}"))}";
}
