namespace Velloran.Game.Hero;

/// <summary>The popups of all figures that are on show, so that a new one can find a place where it runs into none.</summary>
public sealed class PopupsOnShow
{
    private readonly List<CharacterPopup> _popups = [];
    private long _turns;

    public static PopupsOnShow Current => RunState<PopupsOnShow>.Current;

    /// <summary>
    /// Puts the popup at the first of its places that is free. When none is, it takes the one whose newest neighbour is the
    /// oldest, and the popups there give way: under heavy fire the newest numbers stay legible, and no two of them ever run
    /// together into a number that nobody dealt.
    /// </summary>
    public void Place(CharacterPopup popup)
    {
        ForgetThoseGone(popup);
        var (best, bestNewest) = (0, long.MaxValue);
        for (var place = 0; place < popup.PlaceCount && bestNewest >= 0; place++)
        {
            var newest = NewestUnder(popup.FootprintAt(place));
            if (newest < bestNewest)
            {
                (best, bestNewest) = (place, newest);
            }
        }

        var footprint = popup.FootprintAt(best);
        foreach (var shown in _popups)
        {
            if (shown.Footprint.Overlaps(footprint))
            {
                shown.GiveWay();
            }
        }

        popup.TakePlace(best, ++_turns);
        _popups.Add(popup);
    }

    private void ForgetThoseGone(CharacterPopup coming)
    {
        for (var i = _popups.Count - 1; i >= 0; i--)
        {
            if (!_popups[i].IsAlive() || !_popups[i].IsShowing || _popups[i] == coming)
            {
                _popups.RemoveAt(i);
            }
        }
    }

    /// <summary>The turn of the newest popup that the area runs into, or -1 when it is free.</summary>
    private long NewestUnder(Rect area)
    {
        var newest = -1L;
        foreach (var shown in _popups)
        {
            if (shown.IsShowing && shown.Footprint.Overlaps(area))
            {
                newest = Math.Max(newest, shown.Turn);
            }
        }

        return newest;
    }
}
