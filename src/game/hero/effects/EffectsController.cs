/*
 * Runs each status effect as a task of its own that nobody awaits. AddEffect checks the slot and
 * the resistance list, then Run initializes the effect, lists it while its process lasts and
 * finally counts down the resistance. Both lists describe the one figure given to Initialize,
 * which must be called first.
 */
namespace Velloran.Game.Hero;

/// <summary>Admits, runs and retires one figure's status effects, and keeps its windows of resistance.</summary>
public sealed class EffectsController
{
    private readonly List<IEffect> _effects = [];
    private readonly List<EffectType> _resistanceList = [];
    private ICharacter _targetCharacter = null!;

    public void Initialize(ICharacter character) => _targetCharacter = character;

    public bool HasEffect(EffectType type) => GetEffect(type) is not null;

    public IEffect? GetEffect(EffectType type)
    {
        foreach (var effect in _effects)
        {
            if (effect.EffectType == type)
            {
                return effect;
            }
        }

        return null;
    }

    public bool HasResist(IEffect effect) => _resistanceList.Contains(effect.EffectType);

    /// <summary>Drops the effect while one of its type is running or resisted.</summary>
    public void AddEffect(IEffect effect)
    {
        if (HasEffect(effect.EffectType) || HasResist(effect))
        {
            return;
        }

        var resists = _targetCharacter.ResistsContainer;
        _ = Run(effect, resists is not null && resists.TryGetValue(effect.EffectType, out var seconds) ? seconds : null);
    }

    /// <summary>
    /// Skips both checks and grants no resistance, so the effect can run beside another of its
    /// type.
    /// </summary>
    public void ForceAddEffect(IEffect effect) => _ = Run(effect, null);

    public async Task ResistanceProcess(IEffect effect, float duration)
    {
        await Wait.Seconds(duration);
        _resistanceList.Remove(effect.EffectType);
    }

    private async Task Run(IEffect effect, float? resistance)
    {
        try
        {
            effect.Initialize(_targetCharacter);
            _effects.Add(effect);
            // Resistance is listed at the start but counted from the end: a 2 second effect with 3
            // seconds of resistance keeps its type out for 5.
            if (resistance is not null)
            {
                _resistanceList.Add(effect.EffectType);
            }

            await effect.Process();
            _effects.Remove(effect);
            if (resistance is { } seconds)
            {
                await ResistanceProcess(effect, seconds);
            }
        }
        catch (Exception exception)
        {
            // Nothing awaits this task, so an exception not logged here would go unnoticed.
            VnDebug.LogError($"{exception.Message}\n{exception.StackTrace}");
        }
    }
}
