/*
 * Reads the energy service's figures on each draw and lists them between two ruled lines. AddLabel
 * moves the row place down by one row height, so the call order is the order on screen, and the
 * base class resets the place after Draw.
 */
namespace Velloran.Game.Services.Developer;

/// <summary>Shows the energy service's figures.</summary>
public sealed class EnergyDebugMonitoringGui(Vector2 position, Vector2 size, GuiLook style, MetaEnergyService energyService)
    : DebugMonitoringGui(position, size, style)
{
    private readonly MetaEnergyService _energyService = energyService;

    protected override void Draw(Gui gui)
    {
        AddLabel(gui, "=========Energy Info=========");
        AddLabel(gui, $"Energy: {_energyService.Energy}");
        AddLabel(gui, $"RestoredEnergy: {_energyService.RestoredEnergy}");
        AddLabel(gui, $"RestoredEnergyUnclamp: {_energyService.RestoredEnergyUnclamp}");
        AddLabel(gui, $"MaxEnergy: {_energyService.MaxEnergy}");
        AddLabel(gui, "=============================");
    }
}
