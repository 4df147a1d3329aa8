namespace Velloran.Game.App;

/// <summary>An analytics event: a name and text parameters, which keep the order in which they were added.</summary>
public sealed class EventModel(string name, OrderedDictionary<string, string> properties)
{
    public EventModel()
        : this("", [])
    {
    }

    public string Name { get; set; } = name;

    public OrderedDictionary<string, string> Properties { get; } = properties;

    public void Clear()
    {
        Name = "";
        Properties.Clear();
    }

    public override string ToString() =>
        Properties.Count == 0 ? $"Event Name: {Name}" : $"Event Name: {Name} Properties: {Utils.ToLogString(Properties)}";
}
