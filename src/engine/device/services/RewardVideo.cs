namespace Velloran.Engine.Device;

/// <summary>What a <see cref="RewardVideo"/> tells its owner.</summary>
public enum RewardVideoReport
{
    Ready,
    Unavailable,
    NotPlayed,

    /// <summary>The reward is earned; this comes before <see cref="Closed"/>.</summary>
    Watched,
    Closed,
}

/// <summary>
/// Stands in for one video of an ad network, without a network: it is available for any unit id, plays once, and counts as
/// watched at once. Every fetch and every play ends in a report.
/// </summary>
public sealed class RewardVideo(string unitId)
{
    private bool _isReady;

    public event Action<RewardVideoReport>? Reported;

    /// <summary>Until this is called no video is available.</summary>
    public static void PrepareService() => RunState<Service>.Current.IsPrepared = true;

    public void Fetch() => ServiceReplies.Current.Post(() =>
    {
        _isReady = unitId.Length > 0 && RunState<Service>.Current.IsPrepared;
        Reported?.Invoke(_isReady ? RewardVideoReport.Ready : RewardVideoReport.Unavailable);
    });

    public void Play()
    {
        RewardVideoReport[] reports = _isReady ? [RewardVideoReport.Watched, RewardVideoReport.Closed] : [RewardVideoReport.NotPlayed];
        _isReady = false;
        foreach (var report in reports)
        {
            ServiceReplies.Current.Post(() => Reported?.Invoke(report));
        }
    }

    private sealed class Service
    {
        public bool IsPrepared { get; set; }
    }
}
