/*
 * Freezes the figure as soon as Process is called, waits FreezeTime seconds and then thaws it
 * through Complete, which Process calls itself.
 */
namespace Velloran.Game.Hero;

/// <summary>Pins a figure in place for the freezer's time.</summary>
public sealed class FreezeEffect(FreezerModel model) : Effect<FreezerModel>(model)
{
    private IFreezable _freezable = null!;

    public override void Initialize(ICharacter character) => _freezable = character;

    public override async Task Process()
    {
        _freezable.Freeze();
        await Wait.Seconds(EffectSettings.FreezeTime);
        Complete();
    }

    public override void Complete() => _freezable.UnFreeze();
}
