namespace Velloran.Core.Engine;

/// <summary>What a failed synchronous load does: under <see cref="Callback"/> it gives null, otherwise it throws.</summary>
public enum FailActionType
{
    Callback = 0,
    MessageBoard = 1,
    Crash = 2,
}
