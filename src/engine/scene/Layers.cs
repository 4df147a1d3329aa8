namespace Velloran.Engine;

/// <summary>The names of the 32 layers that scene objects are sorted into, read from Settings/Layers.</summary>
public static class Layers
{
    public const int Count = 32;

    private static string?[] Names => RunState<Table>.Current.Names;

    /// <summary>-1 for an unknown name.</summary>
    public static int IndexOf(string name) => Array.IndexOf(Names, name);

    public static int Read(ContentNode node) =>
        IndexOf(node.AsText()) is >= 0 and var layer ? layer : throw node.Unknown("layer", node.AsText(), Names.OfType<string>());

    private sealed class Table
    {
        public Table()
        {
            Names[0] = "Default";
            foreach (var (name, index) in Assets.Load<LayerSettings>("Settings/Layers")?.Layers ?? [])
            {
                Names[index] = name;
            }
        }

        public string?[] Names { get; } = new string?[Count];
    }
}

/// <summary>The config asset that gives each named layer its index.</summary>
public sealed class LayerSettings : ConfigAsset
{
    public Dictionary<string, int> Layers = [];
}
