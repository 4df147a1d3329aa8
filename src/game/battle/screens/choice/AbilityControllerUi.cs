/*
 * Presents one offered ability behind a spinning reel. SetModel fills in the icon, the texts and
 * the decoys and keeps the texts hidden; StartRoll then drives the scroll bar, reveals the texts
 * at the end and raises EventRollEnd, which AbilitiesSelectScreen counts before it unlocks the
 * cards. SetModel must come before StartRoll, because it loads the sounds that the roll plays.
 */
namespace Velloran.Game.Battle;

/// <summary>One card of the ability choice. Its reel spins through other icons and stops on the ability that it offers.</summary>
public sealed class AbilityControllerUi : CollectionItemController<AvailableToBeOwnedAbilityModel>
{
    [Editable, SoundPath] private string _rollSoundEventPath = "";
    [Editable, SoundPath] private string _rollEndSoundEventPath = "";

    /// <summary>Seconds of real time, because the battle is paused.</summary>
    [Editable] private float _rollDuration;
    [Editable] private List<Picture> _additionalAbilitySlots = [];
    [Editable] private ScrollBar _scrollbar = null!;
    [Editable] private AbilitiesUiConfig _abilitiesUiConfig = null!;
    [Editable] private Picture _image = null!;
    [Editable] private Button _button = null!;
    [Editable] private Label _abilityNameText = null!;
    [Editable] private Label _descriptionText = null!;
    [Editable] private Label _abilityLevelText = null!;

    private readonly OwnedSound _rollEvent = new();
    private readonly OwnedSound _rollEndEvent = new();
    private readonly Cancellation _roll = new();

    public event Action<AbilityControllerUi>? EventClick;
    public event Action? EventRollEnd;

    public override void SetModel(AvailableToBeOwnedAbilityModel model)
    {
        base.SetModel(model);
        var entry = _abilitiesUiConfig.GetConfig(model.Type);
        _image.Sprite = entry.Image;
        _abilityNameText.Text = entry.Name;
        _descriptionText.Text = entry.Desc;
        // Shows the level that this pick leads to: an owned level of 2 reads "3". Level 0 gives an
        // empty text, which ShowTexts takes as the sign to hide the badge.
        _abilityLevelText.Text = model.Level != 0 ? $"{model.Level + 1}" : "";
        ShowTexts(false);
        _rollEvent.Load(_rollSoundEventPath);
        _rollEndEvent.Load(_rollEndSoundEventPath);

        // The offered ability is left out, so no decoy repeats it, though two slots may show the
        // same decoy. The config needs at least one other ability for the slots to draw from.
        var decoys = _abilitiesUiConfig.Configs.FindAll(other => other.Type != model.Type);
        _additionalAbilitySlots.ForEach(slot => slot.Sprite = decoys[Dice.Visual.Range(0, decoys.Count)].Image);
    }

    public void StartRoll() => Roll(_roll.Renew()).Forget();

    public void MakeInteractable(bool interactable) => _button.Interactable = interactable;

    protected override void OnActivated() => _button.Clicked += OnButtonClicked;

    /// <summary>
    /// Breaks off whatever the card is doing: both sounds stop and the roll's token is cancelled.
    /// The click handler goes too, since OnActivated adds it again.
    /// </summary>
    protected override void OnDeactivated()
    {
        _rollEndEvent.Stop(fadeOut: false);
        _rollEvent.Stop(fadeOut: false);
        _button.Clicked -= OnButtonClicked;
        _roll.Cancel();
    }

    protected override void OnRemoved()
    {
        _rollEvent.Release();
        _rollEndEvent.Release();
    }

    private async Task Roll(CancellationToken token)
    {
        _rollEvent.Start();
        await ExecuteUtils.AnimationAction(t => _scrollbar.Value = t, _rollDuration, token, useUnscaledDeltaTime: true);
        _rollEvent.Stop(fadeOut: false);
        ShowTexts(true);
        _rollEndEvent.Start();
        // Raised last, so that the texts are already visible when the final card's report makes
        // the cards clickable.
        EventRollEnd?.Invoke();
    }

    private void ShowTexts(bool shown)
    {
        _abilityNameText.SceneObject.SetActive(shown);
        _descriptionText.SceneObject.SetActive(shown);

        // The level's badge is part of its label, and a new ability has none.
        _abilityLevelText.SceneObject.SetActive(shown && _abilityLevelText.Text.Length > 0);
    }

    private void OnButtonClicked() => EventClick?.Invoke(this);
}
