/*
 * Fills the details panel from the selected weapon slot and carries out the equip and upgrade
 * buttons through the player's meta service. SetModel binds the slots just long enough to fill the
 * page and then releases them; Show binds them again and starts listening, and Hide undoes both. A
 * selection raised by the collection reaches OnWeaponSelected, which redraws the panel through
 * Describe. Equipping and upgrading end on the same path, so that the panel shows the new state.
 * _currentWeaponModel remembers which weapon carries the equipped mark, so that it can be taken
 * off later.
 */
namespace Velloran.Game.Meta;

/// <summary>The page of weapons: a slot for each one owned, and the selected one's details, to equip or upgrade.</summary>
public sealed class EquipScreen : UpgradePage
{
    [Editable, SoundPath] private string _weaponUpgradeEventPath = "";
    [Editable] private Color _additionDamageColor;
    [Editable] private Color _notEnoughMoneyColor = Color.Red;
    [Editable] private Label _attackText = null!;
    [Editable] private Label _hpText = null!;
    [Editable] private SceneObject _canUpgradeRoot = null!;
    [Editable] private SceneObject _maxLevelRoot = null!;
    [Editable] private Button _equipButton = null!;
    [Editable] private Label _equipButtonText = null!;
    [Editable] private Button _UpgradeButton = null!;
    [Editable] private Label _upgradeCost = null!;
    [Editable] private EquipScreenWeaponCollectionConfig _equipScreenWeaponCollectionConfig = null!;
    [Editable] private Picture _characterPreviewImage = null!;
    [Editable] private Label _weaponTitle = null!;
    [Editable] private Label _weaponDescription = null!;
    [Editable] private Label _weaponDamage = null!;
    [Editable] private Label _weaponLevelInfo = null!;

    /// <summary>Says where more weapons come from, so it goes once there are none left to win.</summary>
    [Editable] private SceneObject _hint = null!;
    [Editable] private EquipWeaponConfigs _weaponConfigs = null!;

    private readonly OwnedSound _weaponUpgradeEvent = new();
    private EquipScreenWeaponCollection _weaponCollection = null!;
    private WeaponMetaService _weaponMetaService = null!;

    /// <summary>The weapon that this page last marked as equipped.</summary>
    private WeaponModel? _currentWeaponModel;

    public override MetaSubScreenType ScreenType => MetaSubScreenType.Equip;

    public new EquipScreenModel Model => (EquipScreenModel)base.Model;

    public override void Initialization() => _weaponCollection = new EquipScreenWeaponCollection(_equipScreenWeaponCollectionConfig);

    public override void SetModel(MetaContainerSubScreenModel model)
    {
        // MetaService reads the model that this call stores, so it must come first.
        base.SetModel(model);
        _weaponMetaService = MetaService.WeaponMetaService;
        _weaponUpgradeEvent.Load(_weaponUpgradeEventPath);
        BindWeapons();
        // This page listens to EventWeaponSelected only from Show to Hide, so the details are
        // drawn directly here, without the click sound.
        Describe(_weaponCollection.Selected!);
        _weaponCollection.Unbind();
    }

    public override Task Show()
    {
        // Subscribed before binding, because the Select inside BindWeapons raises the event that
        // redraws the details.
        _weaponCollection.EventWeaponSelected += OnWeaponSelected;
        BindWeapons();
        _equipButton.Clicked += EquipWeapon;
        _UpgradeButton.Clicked += UpgradeWeapon;
        return base.Show();
    }

    public override Task Hide()
    {
        _weaponCollection.EventWeaponSelected -= OnWeaponSelected;
        _equipButton.Clicked -= EquipWeapon;
        _UpgradeButton.Clicked -= UpgradeWeapon;
        _weaponCollection.Unbind();
        return base.Hide();
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        _weaponUpgradeEvent.Release();
    }

    private void BindWeapons()
    {
        _weaponCollection.Bind(_weaponMetaService.WeaponModels);
        _weaponCollection.Select(_weaponMetaService.CurrentWeapon);
        // With 4 weapons owned of 6 configured the hint shows; with 6 of 6 it goes.
        _hint.SetActive(_weaponMetaService.WeaponModels.Count < _weaponConfigs.Configs.Count);
    }

    private void OnWeaponSelected(EquipScreenWeaponControllerUi slot)
    {
        PlayClick();
        Describe(slot);
    }

    private void Describe(EquipScreenWeaponControllerUi slot)
    {
        ShowDetails(slot.Model, slot.Config);
        _hpText.Text = $"{MetaService.MetaModel.Health}";
        _attackText.Text = $"{MetaService.MetaModel.Damage}";
        UpdateEquipButton(slot.Model);
        UpdateUpgradeButton(slot.Model);
    }

    private void ShowDetails(WeaponModel weapon, EquipWeaponConfig config)
    {
        // Damage 20 with a gain of 5 reads 20 + 5, the second part coloured; at the highest level
        // only the 20 is left.
        var gain = weapon.IsMaxLevel ? "" : RichText.Colored($" + {weapon.NextLevelAdditionDamage}", _additionDamageColor);
        _weaponTitle.Text = config.Name;
        _weaponDamage.Text = $"{weapon.Damage}{gain}";
        _weaponLevelInfo.Text = $"{weapon.Level}/{weapon.MaxLevel}";
        _weaponDescription.Text = config.Desc;
        _characterPreviewImage.Sprite = config.CharacterPreviewSprite;
    }

    private void UpdateEquipButton(WeaponModel weapon)
    {
        var isCarried = weapon == _weaponMetaService.CurrentWeapon;
        _equipButton.Interactable = !isCarried;
        _equipButtonText.Text = isCarried ? "EQUIPPED" : "EQUIP";
        if (isCarried)
        {
            // Only the first equipped weapon seen is taken here; afterwards EquipWeapon moves the
            // reference.
            _currentWeaponModel ??= weapon;
            weapon.OnEquipped();
        }
        else
        {
            weapon.OnUnEquipped();
        }
    }

    private void UpdateUpgradeButton(WeaponModel weapon)
    {
        _canUpgradeRoot.SetActive(!weapon.IsMaxLevel);
        _maxLevelRoot.SetActive(weapon.IsMaxLevel);
        _upgradeCost.Text = $"{weapon.UpgradeCost}";
        // The colour is only a warning: at a cost of 100, a balance of 99 is red and 100 is white,
        // yet the button stays usable, since a click without enough money leads to the shop offer.
        _upgradeCost.Color = SoftCurrency < weapon.UpgradeCost ? _notEnoughMoneyColor : Color.White;

        // At the highest level the cost is stale, and only this keeps it from being paid.
        _UpgradeButton.Interactable = !weapon.IsMaxLevel;
    }

    private void EquipWeapon()
    {
        var slot = _weaponCollection.Selected!;
        // The old weapon must lose its mark before the reference moves on, because the page keeps
        // no other record of it.
        _currentWeaponModel?.OnUnEquipped();
        _currentWeaponModel = slot.Model;
        // Must precede OnWeaponSelected, because UpdateEquipButton compares the slot's weapon with
        // CurrentWeapon.
        MetaService.SelectWeapon(slot.Model);
        OnWeaponSelected(slot);
    }

    private void UpgradeWeapon()
    {
        var slot = _weaponCollection.Selected!;
        if (!MetaService.CanUpgradeWeapon(slot.Model))
        {
            PlayClick();
            OfferShop();
            UpdateUpgradeButton(slot.Model);
            return;
        }

        _weaponUpgradeEvent.Start();
        MetaService.UpgradeWeapon(slot.Model);
        OnWeaponSelected(slot);
        // Describe covers only the details panel, so the slot's own level and badge need this
        // call.
        slot.UpdateDynamic();
    }
}
