/*
 * Draws one weapon's picture, level and upgrade badge, and keeps two flags, selected and equipped,
 * from which UpdateState picks the marker. The collection sets the first through Select and
 * Unselect, while the weapon's own events set the second. A click is only passed on through
 * EventClick, so the collection decides what becomes selected.
 */
namespace Velloran.Game.Meta;

/// <summary>The slot of one owned weapon, marked when it is selected, equipped or both.</summary>
public sealed class EquipScreenWeaponControllerUi : CollectionItemController<WeaponModel>
{
    [Editable] private Button _button = null!;
    [Editable] private Picture _image = null!;
    [Editable] private Picture _backgroundImage = null!;
    [Editable] private Picture _selectorImage = null!;
    [Editable] private Picture _equippedSelectedMarker = null!;
    [Editable] private SceneObject _equippedMarker = null!;
    [Editable] private EquipWeaponConfigs _weaponConfigs = null!;
    [Editable] private Label _levelText = null!;
    [Editable] private SceneObject _badge = null!;

    private bool _selected;
    private bool _equip;

    public event Action<EquipScreenWeaponControllerUi>? EventClick;

    public EquipWeaponConfig Config { get; private set; } = null!;

    public override void SetModel(WeaponModel model)
    {
        // Must run before the base call replaces Model, or the handlers would stay on the previous
        // weapon.
        StopFollowingWeapon();
        base.SetModel(model);
        model.EventEquipped += OnEquipped;
        model.EventUnEquipped += OnUnEquipped;

        Config = _weaponConfigs.GetConfig(model.Id);
        _image.Sprite = Config.Sprite;
        _backgroundImage.Sprite = Config.CustomSlotBackground ?? _backgroundImage.Sprite;
        _selectorImage.Sprite = Config.CustomSlotSelector ?? _selectorImage.Sprite;
        Unselect();
        UpdateDynamic();
    }

    public void Select()
    {
        _selected = true;
        UpdateState();
    }

    public void Unselect()
    {
        _selected = false;
        UpdateState();
    }

    public void UpdateState()
    {
        // At most one marker is on: equipped alone, selected alone and both together each have
        // their own, and with neither flag none shows.
        _equippedMarker.SetActive(_equip && !_selected);
        _selectorImage.SceneObject.SetActive(_selected && !_equip);
        _equippedSelectedMarker.SceneObject.SetActive(_selected && _equip);
    }

    /// <summary>
    /// Level and badge are read only when this runs, so whoever upgrades the weapon must call it.
    /// </summary>
    public void UpdateDynamic()
    {
        _levelText.Text = $"Lvl {Model.Level}";
        _badge.SetActive(Model.CanUpgrade());
    }

    protected override void OnActivated() => _button.Clicked += OnClicked;

    protected override void OnDeactivated() => _button.Clicked -= OnClicked;

    protected override void OnRemoved() => StopFollowingWeapon();

    private void StopFollowingWeapon()
    {
        // Model is null before the first SetModel, when there is nothing to leave.
        Model?.EventEquipped -= OnEquipped;
        Model?.EventUnEquipped -= OnUnEquipped;
    }

    private void OnEquipped()
    {
        _equip = true;
        UpdateState();
    }

    private void OnUnEquipped()
    {
        _equip = false;
        UpdateState();
    }

    private void OnClicked() => EventClick?.Invoke(this);
}
