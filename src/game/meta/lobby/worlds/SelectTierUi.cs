/*
 * Puts a world's own template into a carousel place and switches its lock and effects. SetModel
 * must come first, since OnSelect and OnDeselect use the controller found on that instance.
 */
namespace Velloran.Game.Meta;

/// <summary>One place in the carousel, which holds the picture of its world.</summary>
public sealed class SelectTierUi : CollectionItemController<TierMetaModel>
{
    [Editable] private TierConfigsUi _tierConfigsUi = null!;

    private SceneObject? _instanceTemplate;
    private TierController _tierController = null!;

    public override void SetModel(TierMetaModel model)
    {
        base.SetModel(model);
        // A place can be given another world, so the former picture is removed before the new one
        // is added.
        _instanceTemplate?.Destroy();
        _instanceTemplate = _tierConfigsUi.GetConfig(model.Id).Template.Instantiate(Transform);
        _tierController = _instanceTemplate.Require<TierController>();
        _tierController.SetLockActive(!model.IsUnlocked);
        // A new picture starts with its effects off until the carousel focuses it.
        OnDeselect();
    }

    public void OnSelect() => _tierController.ActivateEffects(true);

    public void OnDeselect() => _tierController.ActivateEffects(false);
}
