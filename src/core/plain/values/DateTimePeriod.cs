namespace Velloran.Core;

/// <summary>The time between two moments.</summary>
public class DateTimePeriod
{
    public DateTime Start { get; set; }

    public DateTime Finish { get; set; }
}
