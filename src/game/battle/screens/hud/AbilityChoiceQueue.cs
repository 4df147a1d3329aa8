namespace Velloran.Game.Battle;

/// <summary>
/// The ability choices that the hero has earned and not yet made. They are offered one at a time, and only to a living hero in a
/// running battle, so that none replaces a screen that is waiting for an answer.
/// </summary>
public sealed class AbilityChoiceQueue
{
    private int _due;

    /// <summary>The choice screen has been asked for and not answered.</summary>
    public bool IsOffering { get; private set; }

    public void Add() => _due++;

    /// <summary>True when the choice screen should be shown now.</summary>
    public bool TryOffer(bool isHeroDead)
    {
        if (_due == 0 || IsOffering || isHeroDead || Time.Scale == 0)
        {
            return false;
        }

        return IsOffering = true;
    }

    public void OnChosen()
    {
        _due = Math.Max(0, _due - 1);
        IsOffering = false;
    }

    /// <summary>A death takes the screen away unanswered; the choice is still due.</summary>
    public void OnRevived() => IsOffering = false;
}
