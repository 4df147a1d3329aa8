namespace Velloran.Game.App;

/// <summary>The versions between which a save is converted.</summary>
public interface ISaveConverterData
{
    int SaveStateVersion { get; set; }

    int BuildSateVersion { get; }
}
