/*
 * Draws one spec's name, icon, level and points from its model and from the shared presentation
 * config. A press only raises EventSelected; the owning collection then calls Select or Deselect,
 * which set the flag and redraw. Badges are refreshed separately, because they depend on the
 * player's currency and level.
 */
namespace Velloran.Game.Meta;

/// <summary>One spec on the stat page. While selected it also shows what the next level would add.</summary>
public sealed class LevelUpElement : CollectionItemController<BaseSpecModel>, IPressHandler
{
    [Editable] private LevelUpElementsConfig _levelUpElementsConfig = null!;
    [Editable] private Picture _specIcon = null!;
    [Editable] private Picture _background = null!;
    [Editable] private Label _nameTextComponent = null!;
    [Editable] private Label _levelTextComponent = null!;
    [Editable] private Label _pointsTextComponent = null!;
    [Editable] private SceneObject _badge = null!;

    public event Action<LevelUpElement>? EventSelected;

    public bool Selected { get; private set; }

    /// <summary>
    /// Starts as false, so presses are ignored until the collection's SetSelectable turns them on.
    /// </summary>
    public bool Selectable { get; set; }

    public override void SetModel(BaseSpecModel model)
    {
        base.SetModel(model);
        UpdateView();
    }

    public void UpdateView()
    {
        var current = Model.Current;
        var config = _levelUpElementsConfig.GetConfig(current.Type);
        var unit = config.NumberProp == NumberProp.Percent ? "%" : "";
        // There is no gain text for an unselected row or a spec without a next level. With 10
        // points now, 12 next and a percent spec, the selected row reads "10%+2%".
        var gain = Selected && Model.Next is { } next ? RichText.Colored($"+{next.Points - current.Points}{unit}", config.Color) : "";

        // An empty configured name falls back to the name of the enum value.
        _nameTextComponent.Text = config.Name.Length > 0 ? config.Name : current.Type.ToString();
        _specIcon.Sprite = config.Icon;
        _levelTextComponent.Text = $"Level {current.SpecLevel}";
        _pointsTextComponent.Text = $"{current.Points}{unit}{gain}";
    }

    public void UpdateBadge(int soft, int level) => _badge.SetActive(Model.CanUpgrade(soft, level));

    public void Select() => SetSelected(true);

    public void Deselect() => SetSelected(false);

    public void OnPressed(PointerEvent pointer)
    {
        if (Selectable)
        {
            EventSelected?.Invoke(this);
        }
    }

    private void SetSelected(bool selected)
    {
        Selected = selected;
        _background.Sprite = selected ? _levelUpElementsConfig.SelectedSprite : _levelUpElementsConfig.UnSelectedSprite;
        // The gain text depends on Selected, so the flag must be set before this redraw.
        UpdateView();
    }
}
