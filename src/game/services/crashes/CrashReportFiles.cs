/*
 * Manages crash reports as plain files whose names carry their state: a suffix before the
 * extension marks a report as dealt with. List finds reports with and without the mark, and
 * IsMarked tells them apart. Failures are logged instead of thrown where they are caught, so a
 * caller working through a list can go on to the next path.
 */
using System.Globalization;

namespace Velloran.Game.Services;

/// <summary>The report files in the crash folder: naming, writing, marking and deleting them.</summary>
public sealed class CrashReportFiles(string folder)
{
    private const string CrashPrefix = "crash_report";
    private const string MarkSuffix = "_sended";
    private const string Extension = ".log";
    private const int MaxSameFileNameCrashLogCount = 1000;

    public static bool IsMarked(string path) => path.EndsWith(MarkSuffix + Extension, StringComparison.Ordinal);

    public static void DeleteFile(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException exception)
        {
            EngineLog.Error($"Can't delete file:[{path}]; exception:{exception}");
        }
    }

    public static void MarkCrashLogAsSended(string path)
    {
        try
        {
            // Only the last extension is cut, so the dots in the time survive:
            // "crash_report_a.b.log" becomes "crash_report_a.b_sended.log", which IsMarked
            // recognises and List still finds.
            File.Move(path, Path.ChangeExtension(path, null) + MarkSuffix + Path.GetExtension(path));
        }
        catch (IOException exception)
        {
            EngineLog.Error($"Can't rename file {path}: {exception}");
        }
    }

    public QKList<string> List() => FileUtils.GetFiles(folder, $"{CrashPrefix}*{Extension}");

    /// <summary>Gives the new report's path, or null when it could not be written.</summary>
    public string? Write(string text)
    {
        // Every exception is caught because this runs while the game is closing after an error;
        // the null lets the final message say that there is no report.
        try
        {
            var name = string.Create(CultureInfo.InvariantCulture, $"{CrashPrefix}_{Clock.UtcNow:yyyy-MM-dd HH.mm.ss fff}");
            var path = FileUtils.GeneratePath(folder, name, Extension, MaxSameFileNameCrashLogCount);
            File.WriteAllText(path, text);
            return path;
        }
        catch (Exception exception)
        {
            EngineLog.Error($"Failed on saving error log: {exception}");
            return null;
        }
    }
}
