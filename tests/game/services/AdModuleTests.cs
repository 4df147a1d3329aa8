/*
 * Plays two rewarded ads in a row through the ad module and checks the awaited results and the
 * order of the events, with a unit id and with an empty one.
 */
namespace Velloran.Game.Tests.Services;

public sealed class AdModuleTests
{
    [Theory]
    [InlineData("unit", true, "reward close reward close")]
    [InlineData("", false, "")]
    public void Each_show_waits_for_a_fresh_video_and_always_ends(string unitId, bool earns, string events)
    {
        using var engine = new TestEngine();
        new SceneObject("Runner").Add<RoutineRunner>();
        Assets.Define(AdSettings.Location + ".yaml", $"{{ type: AdSettings, RewardedUnitId: '{unitId}' }}");
        var ads = new VnAdModule();
        List<string> raised = [];
        List<bool> results = [];
        ads.EventUserReward += () => raised.Add("reward");
        ads.EventClosed += () => raised.Add("close");

        // Left unawaited because the shows finish only while RunSeconds below runs the engine;
        // awaiting here would stop before that.
        ShowTwice().Forget();
        engine.RunSeconds(1);

        Assert.Equal([earns, earns], results);
        Assert.Equal(events, string.Join(' ', raised));

        async Task ShowTwice()
        {
            results.Add(await ads.ShowRewardAd(CancellationToken.None));
            results.Add(await ads.ShowRewardAd(CancellationToken.None));
        }
    }
}
