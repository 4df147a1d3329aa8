namespace Velloran.Game.App;

/// <summary>The game's conversion steps. Raising the save version needs a new one here.</summary>
public sealed class VnSaveVersionConverter(VnSaveConverterData converterData)
    : SaveVersionConverter<VnSaveConverterData>(converterData)
{
    protected override ISaveVersionConverterStep? GetSaveVersionConverterStep(int saveStateVersion) => saveStateVersion switch
    {
        0 => new SaveVersionConverterStep_0(ConverterData),
        1 => new SaveVersionConverterStep_1(ConverterData),
        _ => null,
    };
}
