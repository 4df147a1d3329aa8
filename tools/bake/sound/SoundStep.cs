/*
 * Bakes YAML sound files into WAV files and one JSON index. Bake makes a Job for each file, runs
 * in parallel those that are not done, then builds the index from the stamps that all jobs have
 * left in the cache. A stamp is both the mark that a sound is baked and its index entry, so
 * unchanged sounds are listed without being rendered. Stale files are deleted last.
 */
using System.Text;
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Velloran.Bake.Sound;

/// <summary>Turns each score under Sounds/MUSIC, and each recipe elsewhere under Sounds, into a WAV file, and lists them.</summary>
internal sealed class SoundStep : IBakeStep
{
    private const string InstrumentsFile = "instruments.yaml";
    private const string IndexFile = "index.json";
    private const string MusicFolder = "MUSIC";

    public string Folder => "Sounds";

    public void Bake(BakeFolders folders)
    {
        var instrumentsPath = Path.Combine(folders.Source, InstrumentsFile);
        var instruments = File.ReadAllText(instrumentsPath);
        // Parsed when the first unfinished job asks for it, so a build with nothing to render
        // skips it. The raw text is still read each time, because stamps depend on it.
        var orchestra = new Lazy<Orchestra>(() => Blaming(instrumentsPath, () => Read<Orchestra>(instruments)));

        var jobs = Directory.GetFiles(folders.Source, "*.yaml", SearchOption.AllDirectories)
            .Where(path => path != instrumentsPath)
            .Order(StringComparer.Ordinal)
            .Select(path => new Job(folders, Path.GetRelativePath(folders.Source, path), instruments))
            .ToList();
        // Must finish before the index is built, which reads the stamp of every job.
        Parallel.ForEach(jobs.Where(job => !job.IsDone), job => job.Run(orchestra.Value));

        var indexPath = Path.Combine(folders.Output, IndexFile);
        var index = $"[\n{string.Join(",\n", jobs.Select(job => File.ReadAllText(job.Stamp)))}\n]\n";
        if (!File.Exists(indexPath) || File.ReadAllText(indexPath) != index)
        {
            BakeFolders.WriteWhole(indexPath, stream => stream.Write(Encoding.UTF8.GetBytes(index)));
        }

        BakeFolders.KeepOnly(folders.Output, [indexPath, .. jobs.Select(job => job.Output)]);
        BakeFolders.KeepOnly(folders.Cache, jobs.Select(job => job.Stamp));
    }

    /// <summary>
    /// An empty file deserializes to null, which becomes a FormatException so that Blaming can
    /// report it.
    /// </summary>
    private static T Read<T>(string yaml) => new DeserializerBuilder()
        .WithNamingConvention(CamelCaseNamingConvention.Instance)
        .WithDuplicateKeyChecking()
        .Build()
        .Deserialize<T>(yaml) ?? throw new FormatException("the file is empty");

    private static T Blaming<T>(string file, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception problem) when (problem is YamlException or FormatException)
        {
            throw new BakeException(file, (int)((problem as YamlException)?.Start.Line ?? 1), problem.GetBaseException().Message);
        }
    }

    /// <summary>One sound. Its entry in the list is kept in a file named after all that went into it, which marks it as baked.</summary>
    private sealed class Job
    {
        private readonly string _source;
        private readonly string _text;
        private readonly string _name;
        private readonly bool _isMusic;

        public Job(BakeFolders folders, string relativePath, string instruments)
        {
            _source = Path.Combine(folders.Source, relativePath);
            _text = File.ReadAllText(_source);
            // Only files directly in the folder count as music; one in a folder below it is read
            // as a recipe.
            _isMusic = Path.GetDirectoryName(relativePath) == MusicFolder;
            _name = Path.ChangeExtension(relativePath, null).Replace('\\', '/');
            Output = Path.Combine(folders.Output, _name + ".wav");
            // The instruments count only for a text that mentions them, so editing them leaves
            // other sounds baked. The path is included because the entry holds it, and two files
            // with equal text need separate stamps.
            Stamp = Path.Combine(folders.Cache, Fingerprint.Of(relativePath + _text + (_text.Contains("instrument") ? instruments : "")));
        }

        public string Output { get; }

        public string Stamp { get; }

        public bool IsDone => File.Exists(Stamp) && File.Exists(Output);

        /// <summary>
        /// The stamp is written after the WAV file, so a run that stops between the two leaves the
        /// job undone and it is rendered again.
        /// </summary>
        public void Run(Orchestra orchestra)
        {
            var recording = Blaming(_source, () => (_isMusic ? Read<Score>(_text) : (ISoundSource)Read<Recipe>(_text)).Render(orchestra));
            Directory.CreateDirectory(Path.GetDirectoryName(Output)!);
            BakeFolders.WriteWhole(Output, recording.WriteTo);
            var entry = recording.Describe($"sound:/{_name}", $"Sounds/{_name}.wav").ToJsonString();
            BakeFolders.WriteWhole(Stamp, stream => stream.Write(Encoding.UTF8.GetBytes(entry)));
        }
    }
}
