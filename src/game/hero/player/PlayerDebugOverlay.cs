/*
 * Draws a large headline with health and raw projectile damage, and a smaller line of damage,
 * speed and critical values 100 units lower.
 */
namespace Velloran.Game.Hero;

/// <summary>Prints the combat numbers of the hero on its object over the battle, for tuning.</summary>
public sealed class PlayerDebugOverlay : Behaviour
{
    private static readonly Rect HeadlineArea = new(0, 0, 400, 400);
    private static readonly Rect DetailsArea = HeadlineArea with { Y = 100 };

    private readonly GuiLook _large = new() { FontSize = 70 };

    protected override void OnOverlay(Gui gui)
    {
        // Looked up anew on each draw and required on the same object. Player adds this overlay
        // after setting its Model.
        var model = SceneObject.Require<Player>().Model;
        var meta = model.PlayerMetaModel;
        gui.Label(HeadlineArea, $"Health {model.HealthModel.Info} Attack {model.RawProjectileDamage}", _large);
        gui.Label(
            DetailsArea,
            $"Damage: {meta.Damage} Speed {meta.ShootSpeedMod} "
            + $"CritDamage: {meta.CriticalDamage} CritChance: {meta.CriticalDamageChance}");
    }
}
