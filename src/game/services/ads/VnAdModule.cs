/*
 * Keeps a rewarded video ready, so that a request can often be served without waiting for a load.
 * The constructor starts the first load. From then on OnReport turns the video's reports into the
 * two status properties, and ShowRewardAd polls these once per frame. A finished request starts
 * the load for the next one. The result travels through _earnReward, which is cleared when a
 * request begins and set by the Watched report.
 */
namespace Velloran.Game.Services;

/// <summary>Keeps one rewarded video loaded, and shows it on request.</summary>
public sealed class VnAdModule
{
    private readonly string _unitId = Assets.Load<AdSettings>(AdSettings.Location)?.RewardedUnitId ?? "";

    private bool _earnReward;
    private RewardVideo? _rewardedAd;

    public VnAdModule()
    {
        RewardVideo.PrepareService();
        TryLoadRewardVideo();
    }

    public event Action? EventUserReward;

    /// <summary>Raised when a shown video is closed, whether or not the reward was earned.</summary>
    public event Action? EventClosed;

    public enum LoadStatus
    {
        Process = 0,
        Failed = 1,
        Loaded = 2,
        Showed = 3,
    }

    public enum ShowStatus
    {
        Process = 0,
        FailedToLoad = 1,
        Close = 2,
    }

    public ShowStatus ShowingStatus { get; set; }

    public LoadStatus LoadingStatus { get; set; }

    /// <summary>Shows a video, loading one first when needed, and tells whether the reward was earned.</summary>
    public async Task<bool> ShowRewardAd(CancellationToken token = default)
    {
        _earnReward = false;
        // Showed is met here when an earlier request was cancelled during its video: the wait
        // threw, so the reload at the end was skipped.
        if (LoadingStatus is LoadStatus.Failed or LoadStatus.Showed)
        {
            TryLoadRewardVideo();
        }

        await WaitWhile(() => LoadingStatus == LoadStatus.Process, token);
        if (LoadingStatus == LoadStatus.Loaded)
        {
            ShowingStatus = ShowStatus.Process;
            Show();
            await WaitWhile(() => ShowingStatus == ShowStatus.Process, token);
        }

        TryLoadRewardVideo();
        return _earnReward;
    }

    private static async Task WaitWhile(Func<bool> condition, CancellationToken token)
    {
        // The condition is tested before the first frame is awaited, so a video that is already
        // loaded costs no delay.
        while (condition())
        {
            await EngineAsync.Frame;
            token.ThrowIfCancellationRequested();
        }
    }

    private void TryLoadRewardVideo()
    {
        DisposeAd();
        _rewardedAd = new RewardVideo(_unitId);
        _rewardedAd.Reported += OnReport;
        // Set before Fetch, so that a report arriving during that call is not overwritten by
        // Process.
        LoadingStatus = LoadStatus.Process;
        _rewardedAd.Fetch();
    }

    private void DisposeAd()
    {
        // Without this, a late report from the dropped video would change the status of its
        // successor.
        _rewardedAd?.Reported -= OnReport;
        _rewardedAd = null;
    }

    private void Show()
    {
        _rewardedAd!.Play();
        LoadingStatus = LoadStatus.Showed;
    }

    private void OnReport(RewardVideoReport report)
    {
        switch (report)
        {
            case RewardVideoReport.Ready:
                LoadingStatus = LoadStatus.Loaded;
                break;
            case RewardVideoReport.Unavailable:
                LoadingStatus = LoadStatus.Failed;
                break;
            case RewardVideoReport.NotPlayed:
                // Leaving Process ends the wait in ShowRewardAd, which then returns false because
                // no Watched report came.
                ShowingStatus = ShowStatus.FailedToLoad;
                break;
            case RewardVideoReport.Watched:
                _earnReward = true;
                EventUserReward?.Invoke();
                break;
            case RewardVideoReport.Closed:
                ShowingStatus = ShowStatus.Close;
                EventClosed?.Invoke();
                break;
        }
    }
}
