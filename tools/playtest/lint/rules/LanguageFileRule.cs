using System.Xml;

namespace Velloran.Playtest;

/// <summary>There is an English file, which start-up reads, and every language file can be read.</summary>
public sealed class LanguageFileRule : LintRule
{
    private const string Folder = "Configurations/Languages/";

    public override IEnumerable<string> Check(LoadedContent content)
    {
        List<string> problems = Assets.Load<TextFile>(Folder + "english") is null ? [$"{Folder}english: the file is missing"] : [];
        foreach (var (path, file) in content.All<TextFile>(Folder))
        {
            try
            {
                TextManagerUtils.ParseXML(file.Text, []);
            }
            catch (XmlException broken)
            {
                problems.Add($"{path}: {broken.Message}");
            }
        }

        return problems;
    }
}
