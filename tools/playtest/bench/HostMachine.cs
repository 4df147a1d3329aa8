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

    /// <summary>
    /// The model's name, with its family and model numbers: a virtual machine may name no more than the maker's line, and the
    /// numbers still tell one generation of it from another.
    /// </summary>
    private static string Model()
    {
        if (!File.Exists(CpuInfo))
        {
            return RuntimeInformation.ProcessArchitecture.ToString();
        }

        var first = File.ReadLines(CpuInfo).TakeWhile(line => line.Trim().Length > 0).ToList();
        var name = Field("model name") ?? RuntimeInformation.ProcessArchitecture.ToString();
        var numbers = (Field("cpu family"), Field("model")) is ({ } family, { } model) ? $" (family {family}, model {model})" : "";
        var guest = Field("flags")?.Split(' ').Contains("hypervisor") == true ? ", in a virtual machine" : "";
        return name + numbers + guest;

        string? Field(string key) => first
            .Select(line => line.Split(':', 2))
            .FirstOrDefault(pair => pair.Length == 2 && pair[0].Trim() == key)?[1].Trim();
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
