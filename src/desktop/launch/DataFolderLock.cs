namespace Velloran.Desktop;

/// <summary>Keeps a second copy of the game off the data folder. The system lets go of it when the process ends, however it ends.</summary>
internal sealed class DataFolderLock : IDisposable
{
    private readonly FileStream? _file;

    public DataFolderLock(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            _file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written needs no lock; the preference store reports that it cannot save.
            IsHeldByAnother = failure is IOException && File.Exists(path);
        }
    }

    public bool IsHeldByAnother { get; }

    public void Dispose() => _file?.Dispose();
}
