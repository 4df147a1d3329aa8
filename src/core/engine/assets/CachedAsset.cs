namespace Velloran.Core.Engine;

/// <summary>An asset in a provider's cache, and the local time at which it was last cached.</summary>
public sealed class CachedAsset(object asset)
{
    public object Object { get; } = asset;

    public DateTime LastUsageTime { get; set; }
}
