namespace Velloran.Playtest;

/// <summary>An engine that knows the game's components, on a throw-away data folder, with nothing in its scene.</summary>
public sealed class BareEngine : IDisposable
{
    private const float FrameLength = 1f / 60f;

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("velloran-");

    public BareEngine() => Host = new EngineHost(new EngineOptions { DataFolder = _data.FullName, Assemblies = [typeof(BareEngine).Assembly] });

    public EngineHost Host { get; }

    public void RunSeconds(float seconds)
    {
        for (var frames = Math.Max(1, Maths.RoundToInt(seconds / FrameLength)); frames > 0; frames--)
        {
            Host.RunFrame(FrameLength);
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        _data.Delete(recursive: true);
    }
}
