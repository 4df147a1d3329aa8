namespace Velloran.Core;

/// <summary>Makes folders, names log files and finds file names that are still free.</summary>
public static class FileUtils
{
    public static string CreateFolder(string rootPath, string partOfPathToFolder)
    {
        var path = Path.Combine(rootPath, partOfPathToFolder);
        Directory.CreateDirectory(path);
        return path;
    }

    public static string CreateLogfilePath(string rootPath, string filename) => CreateFilePath(rootPath, filename, ".txt");

    /// <summary>Text files go to the "Logs" folder, anything else to the root itself.</summary>
    public static string CreateFilePath(string rootPath, string filename, string fileExtension) =>
        Path.Combine(CreateFolder(rootPath, fileExtension == ".txt" ? "Logs" : ""), filename + fileExtension);

    public static string GeneratePathWithPostfix(string pathToFolder, string fileSuffixName, string extension, int postfix) =>
        Path.Combine(pathToFolder, postfix == 0 ? fileSuffixName + extension : $"{fileSuffixName}_{postfix}{extension}");

    public static string GeneratePath(string pathToFolder, string fileSuffixName, string extension, int maxCreationAttempts)
    {
        for (var attempt = 1; ; attempt++)
        {
            var candidate = GeneratePathWithPostfix(pathToFolder, fileSuffixName, extension, attempt - 1);
            if (attempt > maxCreationAttempts)
            {
                throw new Exception($"counter={attempt}; and last fileName exist in '{candidate}'");
            }

            if (!File.Exists(candidate))
            {
                return candidate;
            }
        }
    }

    /// <summary>A folder that is not there holds no files: one that could not be made is not an error here.</summary>
    public static QKList<string> GetFiles(string path, string searchPattern) =>
        Directory.Exists(path) ? new(Directory.EnumerateFiles(path, searchPattern)) : [];
}
