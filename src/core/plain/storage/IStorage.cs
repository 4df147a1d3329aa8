/*
 * Lets GetString return null only when the caller's default is null, as its attribute tells the
 * compiler.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velloran.Core;

/// <summary>Texts kept under keys.</summary>
public interface IStorage
{
    [return: NotNullIfNotNull(nameof(defaultValue))]
    string? GetString(string key, string? defaultValue);

    void SetString(string key, string value);
}
