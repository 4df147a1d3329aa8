/*
 * Lets the player choose among several bonus abilities while the battle is paused. OnShow pauses
 * it, then DrawOffer and Deal fill the cards and start their reels; each card reports the end of
 * its roll, and the last report unlocks them all. A click adds the ability, and Finish tells the
 * gameplay and goes back. OnHide undoes the showing: it releases the pool's abilities, unbinds the
 * cards and resumes the battle.
 */
namespace Velloran.Game.Battle;

/// <summary>The choice screen needs nothing beside the battle.</summary>
public sealed class AbilitiesSelectScreenModel(VnGameplayModule gameplayModule) : CoreScreenModelBase(gameplayModule);

/// <summary>Stops the battle until the player has picked one bonus ability. The cards can be pressed once all have stopped.</summary>
public sealed class AbilitiesSelectScreen : BattleScreen<AbilitiesSelectScreenModel>
{
    [Editable, SoundPath] private string _showSoundEventPath = "";
    [Editable, SoundPath] private string _clickSoundEventPath = "";
    [Editable] private AbilitiesSelectConfig _config = null!;
    [Editable] private List<AbilityControllerUi> _abilitiesControllers = [];

    /// <summary>Offered first, whenever they are still available.</summary>
    [Editable] private List<BonusAbilityType> _necessarilyAbilityTypes = [];

    private readonly OwnedSound _showEvent = new();
    private StaticCollectionController<AbilityControllerUi, AvailableToBeOwnedAbilityModel> _collectionController = null!;
    private List<AbilityControllerUi> _dealtCards = [];
    /// <summary>
    /// Rolls finished in this showing. OnHide sets it back to 0; otherwise the next count would
    /// start too high and miss the number of cards.
    /// </summary>
    private int _rollEndCount;

    private AbilitiesRandomService Pool => Gameplay.AbilitiesRandomService;

    protected override void OnCreate()
    {
        _collectionController = new(_abilitiesControllers);
        _showEvent.Load(_showSoundEventPath);
        foreach (var card in _abilitiesControllers)
        {
            card.EventClick += AbilityControllerUiOnClick;
            card.EventRollEnd += OnRollEnd;
        }
    }

    protected override void OnRemoved() => _showEvent.Release();

    protected override void OnShow()
    {
        // The hero died while the template loaded. The HUD asks again after a revive.
        if (Gameplay.PlayerModel.HealthModel.IsDead)
        {
            // The base marks the screen as shown before it calls OnShow, so this runs OnHide at
            // once, and a later Hide does nothing.
            Hide().Forget();
            SceneObject.SetActive(false);
            return;
        }

        _showEvent.Start();
        Gameplay.OnEventGamePause();
        var owned = Gameplay.PlayerModel.BonusAbilitiesModel;
        // An ability that the hero does not own gets level 0, which the card shows without a
        // level.
        Deal(DrawOffer().ConvertAll(type => new AvailableToBeOwnedAbilityModel(type, owned.GetModel(type)?.Level ?? 0)));
        // With no card there is no roll to end and nothing to click, so the screen has to finish
        // by itself or the battle would stay paused.
        if (_dealtCards.Count == 0)
        {
            // Not from here, for the screen is still being opened.
            StartRoutine(FinishAtFrameEnd());
        }
    }

    protected override void OnHide()
    {
        _rollEndCount = 0;
        _showEvent.Stop(fadeOut: false);
        Pool.ReleaseAbilities();
        _collectionController.Unbind();
        Gameplay.OnEventGameResume();
    }

    private List<BonusAbilityType> DrawOffer()
    {
        List<BonusAbilityType> offered = [];
        foreach (var type in _necessarilyAbilityTypes)
        {
            if (offered.Count == _config.AbilitiesCount)
            {
                VnDebug.LogWarning("Seems your Necessarily Abilities count larger than count of possible abilities to show");
                break;
            }

            if (Pool.IsAvailable(type))
            {
                offered.Add(type);
            }
        }

        // Random abilities fill what the fixed list left open: with a count of 3 and one listed
        // ability available, two are drawn.
        return [.. offered, .. Pool.ReserveRandomAbilities(_config.AbilitiesCount - offered.Count)];
    }

    /// <summary>A pool that is running out fills fewer cards than there are; the rest stay hidden.</summary>
    private void Deal(List<AvailableToBeOwnedAbilityModel> offer)
    {
        // The slice throws if the offer is longer than the list of cards, so AbilitiesCount must
        // not exceed their number.
        _dealtCards = _abilitiesControllers[..offer.Count];
        _dealtCards.ForEach(card => card.SceneObject.SetActive(true));
        _collectionController.Bind(offer);
        foreach (var card in _dealtCards)
        {
            card.MakeInteractable(false);
            card.StartRoll();
        }
    }

    private void OnRollEnd()
    {
        // With three dealt cards, the first two calls only count and the third unlocks all three.
        if (++_rollEndCount == _dealtCards.Count)
        {
            _dealtCards.ForEach(card => card.MakeInteractable(true));
        }
    }

    private void AbilityControllerUiOnClick(AbilityControllerUi chosen)
    {
        Sounds.PlayOnce(_clickSoundEventPath);
        var type = chosen.Model.Type;
        // The gameplay also learns what was turned down: of A, B and C, a click on B passes B with
        // A and C.
        Gameplay.AddPlayerBonusAbility(type, [.. _dealtCards.Select(card => card.Model.Type).Where(other => other != type)]);
        Finish();
    }

    private IEnumerator FinishAtFrameEnd()
    {
        yield return Wait.EndOfFrame;
        Finish();
    }

    private void Finish()
    {
        Gameplay.OnAbilitySelected();
        GoBack();
    }
}
