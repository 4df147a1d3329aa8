namespace Velloran.Core.Engine;

/// <summary>How an asset is loaded. The last three options are for providers that show their progress.</summary>
public readonly record struct LoadingParams(
    bool Caching,
    FailActionType FailActionType,
    bool SyncAssetLoading = false,
    ProgressBarParams ProgressBarParams = default,
    bool ShowSpin = false)
{
    public static LoadingParams Default { get; } = new(Caching: false, FailActionType.MessageBoard);

    public static LoadingParams DefaultCached { get; } = new(Caching: true, FailActionType.MessageBoard);

    public static LoadingParams DefaultUnimportant { get; } = new(Caching: false, FailActionType.Callback, ShowSpin: true);

    public static LoadingParams DefaultCachedUnimportant { get; } = new(Caching: true, FailActionType.Callback, ShowSpin: true);
}
