namespace Velloran.Game.App;

/// <summary>The step from version 1, which changes no record.</summary>
public sealed class SaveVersionConverterStep_1(VnSaveConverterData converterData) : ISaveVersionConverterStep
{
    public void Convert() => converterData.SaveStateVersion = 1;
}
