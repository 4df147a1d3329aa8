namespace Velloran.Game.App;

/// <summary>Brings a save from one version to the next.</summary>
public interface ISaveVersionConverterStep
{
    void Convert();
}
