namespace Velloran.Game.Hero;

/// <summary>Prints the hero's combat numbers over the battle, for tuning.</summary>
public sealed class PlayerDebugOverlay : Behaviour
{
    private const string TemplatePath = "Hero/DebugOverlay";

    [Editable] private Label _headline = null!;
    [Editable] private Label _details = null!;

    private Player _player = null!;

    public static void Show(Player player) => Assets.Load<PlayerDebugOverlay>(TemplatePath)!.Instantiate()._player = player;

    protected override void OnLateFrame()
    {
        if (!_player.IsAlive())
        {
            SceneObject.Destroy();
            return;
        }

        var model = _player.Model;
        var meta = model.PlayerMetaModel;
        _headline.Text = $"Health {model.HealthModel.Info} Attack {model.RawProjectileDamage}";
        _details.Text = $"Damage: {meta.Damage} Speed {meta.ShootSpeedMod} "
            + $"CritDamage: {meta.CriticalDamage} CritChance: {meta.CriticalDamageChance}";
    }
}
