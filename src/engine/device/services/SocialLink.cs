namespace Velloran.Engine.Device;

/// <summary>Stands in for a social network's client. It gets ready without a network, and has nothing to cover the game with.</summary>
public static class SocialLink
{
    public static bool IsReady => State.IsReady;

    /// <summary>How many launches have been reported in this run.</summary>
    public static int Launches => State.Launches;

    private static Link State => RunState<Link>.Current;

    /// <param name="done">Called when the attempt has ended, whether or not the link is ready.</param>
    /// <param name="gameShownChanged">For when the client covers or uncovers the game, which this one never does.</param>
    public static void Prepare(Action done, Action<bool> gameShownChanged) => ServiceReplies.Current.Post(() =>
    {
        State.IsReady = true;
        done();
    });

    public static void ReportLaunch() => State.Launches++;

    private sealed class Link
    {
        public bool IsReady { get; set; }

        public int Launches { get; set; }
    }
}
