/*
 * Walks a save up to the build's version, asking the subclass for the step of each version on the
 * way.
 */
namespace Velloran.Game.App;

/// <summary>Runs one step for each version between the save's and the build's.</summary>
public abstract class SaveVersionConverter<TSaveConverterData>(TSaveConverterData converterData)
    where TSaveConverterData : ISaveConverterData
{
    protected TSaveConverterData ConverterData { get; } = converterData;

    public void Convert()
    {
        // The counter is a local copy, so a step that sets SaveStateVersion does not disturb the
        // loop. From 0 to 2, steps 0 and 1 run; equal versions run none.
        for (var version = ConverterData.SaveStateVersion; version < ConverterData.BuildSateVersion; version++)
        {
            var step = GetSaveVersionConverterStep(version)
                ?? throw new InvalidOperationException($"No step converts a save of version {version}.");
            step.Convert();
        }
    }

    protected abstract ISaveVersionConverterStep? GetSaveVersionConverterStep(int saveStateVersion);
}
