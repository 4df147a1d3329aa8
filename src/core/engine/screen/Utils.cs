namespace Velloran.Core.Engine;

/// <summary>Where the application keeps its files.</summary>
public static class Utils
{
    public static string ApplicationPath => Platform.DataFolder;
}
