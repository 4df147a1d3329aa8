namespace Velloran.Core.Engine;

/// <summary>How urgent a background load is.</summary>
public enum Priority
{
    Low = 1,
    Medium = 2,
    High = 3,
}
