namespace Velloran.Game.App;

/// <summary>A conversion step that works on the game's records.</summary>
public abstract class SaveVersionConverterStepBase(VnSaveConverterData converterData) : ISaveVersionConverterStep
{
    protected VnSaveConverterData ConverterData { get; } = converterData;

    public abstract void Convert();
}
