/*
 * Keeps at most one weapon slot selected, whether chosen by a click or by its weapon, and sizes
 * the grid once, in the constructor.
 */
namespace Velloran.Game.Meta;

/// <summary>The weapon slots, in three square columns, of which one is selected.</summary>
public sealed class EquipScreenWeaponCollection : DynamicCollectionController<EquipScreenWeaponControllerUi, WeaponModel>
{
    private const int Columns = 3;

    public EquipScreenWeaponCollection(EquipScreenWeaponCollectionConfig config)
        : base(config.TemplatePoolConfig, config.Root) => FitGrid(config.Grid, config.Viewport.Size);

    public event Action<EquipScreenWeaponControllerUi>? EventWeaponSelected;

    public EquipScreenWeaponControllerUi? Selected { get; private set; }

    /// <summary>
    /// Throws when no bound slot holds the weapon, so Bind must come first.
    /// </summary>
    public void Select(WeaponModel weaponModel) => Select(Controllers.First(slot => slot.Model == weaponModel));

    public void Select(EquipScreenWeaponControllerUi slot)
    {
        // The old slot is cleared first, so that selecting the same slot again leaves it selected.
        Selected?.Unselect();
        slot.Select();
        Selected = slot;
        EventWeaponSelected?.Invoke(slot);
    }

    protected override void Subscribe(EquipScreenWeaponControllerUi slot) => slot.EventClick += Select;

    protected override void Unsubscribe(EquipScreenWeaponControllerUi slot) => slot.EventClick -= Select;

    private static void FitGrid(GridLayout grid, Vector2 viewport)
    {
        var padding = grid.Padding.Left + grid.Padding.Right;
        // Two gaps and the side padding come off the width: 1000 wide with spacing 20 and padding
        // 60 gives (1000 - 100) / 3 = 300.
        var cell = (viewport.X - ((Columns - 1) * grid.Spacing.X + padding)) / Columns;
        if (cell > viewport.Y + padding)
        {
            cell = viewport.Y - padding;
            // Three cells leave four equal gaps, two of them at the edges: width 1000 and cells of
            // 200 give 400 / 4 = 100.
            var gap = (viewport.X - Columns * cell) / (Columns + 1);
            grid.Padding = grid.Padding with { Left = (int)gap, Right = (int)gap };
            grid.Spacing = new Vector2(gap, 0);
        }

        grid.CellSize = new Vector2(cell);
    }
}
