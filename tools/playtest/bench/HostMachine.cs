using System.Runtime.InteropServices;

namespace Velloran.Playtest;

/// <summary>The processor that the figures were measured on, so that figures from different machines can be told apart.</summary>
internal static class HostMachine
{
    private const string CpuInfo = "/proc/cpuinfo";
    private const string Caches = "/sys/devices/system/cpu/cpu0/cache";

    /// <summary>The cores count those that this process may use, which a pinned run has fewer of.</summary>
    public static string Describe() =>
        $"{Model()}, {Environment.ProcessorCount} of {Cores()} cores, caches {CacheSizes()}, {RuntimeInformation.OSDescription}";

    private static int Cores() =>
        File.Exists(CpuInfo) ? File.ReadLines(CpuInfo).Count(line => line.StartsWith("processor", StringComparison.Ordinal)) : Environment.ProcessorCount;

    private static string Model()
    {
        var line = File.Exists(CpuInfo) ? File.ReadLines(CpuInfo).FirstOrDefault(line => line.StartsWith("model name", StringComparison.Ordinal)) : null;
        return line?[(line.IndexOf(':') + 1)..].Trim() ?? RuntimeInformation.ProcessArchitecture.ToString();
    }

    /// <summary>Each level of the first core's caches, as "L1d 32K".</summary>
    private static string CacheSizes()
    {
        if (!Directory.Exists(Caches))
        {
            return "unknown";
        }

        var levels = Directory.GetDirectories(Caches, "index*").Order().Select(index =>
        {
            var (level, type, size) = (Read(index, "level"), Read(index, "type"), Read(index, "size"));
            var kind = type switch { "Data" => "d", "Instruction" => "i", _ => "" };
            return $"L{level}{kind} {size}";
        });
        return string.Join(", ", levels);

        static string Read(string folder, string file) => File.Exists(Path.Combine(folder, file)) ? File.ReadAllText(Path.Combine(folder, file)).Trim() : "?";
    }
}
