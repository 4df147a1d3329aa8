/*
 * Fills one row from an ability's model: the picture and name come from the config entry for its
 * type, the level from the model itself.
 */
namespace Velloran.Game.Battle;

/// <summary>One of the hero's abilities in the pause screen's list.</summary>
public sealed class BonusAbilityLevelControllerUi : CollectionItemController<IBonusAbilityModel>
{
    [Editable] private AbilitiesUiConfig _abilitiesUiConfig = null!;
    [Editable] private Picture _image = null!;
    [Editable] private Label _text = null!;
    [Editable] private Label _levelText = null!;

    public override void SetModel(IBonusAbilityModel model)
    {
        base.SetModel(model);
        var entry = _abilitiesUiConfig.GetConfig(model.Type);
        _image.Sprite = entry.Image;
        _text.Text = entry.Name;
        // Level 0 leaves the label blank instead of showing a zero.
        _levelText.Text = model.Level != 0 ? $"{model.Level}" : "";
    }
}
