namespace Velloran.Game.App;

/// <summary>Starts the social service at launch, and stops game time while that covers the game.</summary>
public sealed class SocialSdkService
{
    public SocialSdkService()
    {
        if (SocialLink.IsReady)
        {
            SocialLink.ReportLaunch();
        }
        else
        {
            SocialLink.Prepare(InitCallback, OnHideEngine);
        }
    }

    private static void InitCallback()
    {
        if (SocialLink.IsReady)
        {
            SocialLink.ReportLaunch();
        }
        else
        {
            EngineLog.Info("Failed to initialise the social SDK");
        }
    }

    private static void OnHideEngine(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;
}
