namespace Velloran.Core;

/// <summary>What a failed strong assert throws.</summary>
public sealed class AssertException(string? message) : Exception(message);
