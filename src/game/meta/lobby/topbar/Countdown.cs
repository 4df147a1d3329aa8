using System.Globalization;

namespace Velloran.Game.Meta;

/// <summary>A wait as the lobby shows it: minutes and seconds, and the hours before them once there are any.</summary>
public static class Countdown
{
    public static string Text(long seconds)
    {
        var (hours, rest) = Math.DivRem(Math.Max(seconds, 0), 3600);
        var (minutes, secondsLeft) = Math.DivRem(rest, 60);
        return hours > 0
            ? string.Create(CultureInfo.InvariantCulture, $"{hours:00}:{minutes:00}:{secondsLeft:00}")
            : string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{secondsLeft:00}");
    }
}
