using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Velloran.Bake.Sound;

/// <summary>Finished samples, one array for each channel, and the stretch of them that repeats.</summary>
internal sealed record Recording(float[][] Channels, Range? Loop)
{
    private const short Pcm = 1;

    /// <summary>The share by which each playback may be higher or lower.</summary>
    public float PitchSpread { get; init; }

    public int Voices { get; init; } = 1;

    /// <summary>The seconds that a gentle stop takes.</summary>
    public float FadeOut { get; init; } = 0.15f;

    /// <summary>The entry of the engine's sound catalogue. A loop with a tail after it waits for a cue; one without is endless.</summary>
    public JsonObject Describe(string path, string file) => new()
    {
        ["Path"] = path,
        ["File"] = file,
        ["Length"] = (float)Channels[0].Length / Signal.Rate,
        ["Loop"] = Loop is not { } loop ? 0 : loop.End.Value == Channels[0].Length ? 1 : 2,
        ["LoopStart"] = (float)(Loop?.Start.Value ?? 0) / Signal.Rate,
        ["LoopEnd"] = (float)(Loop?.End.Value ?? 0) / Signal.Rate,
        ["PitchSpread"] = PitchSpread,
        ["Voices"] = Voices,
        ["FadeOut"] = FadeOut,
    };

    /// <summary>Writes a 16-bit WAV file.</summary>
    public void WriteTo(Stream stream)
    {
        var frameBytes = (short)(Channels.Length * sizeof(short));
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF\0\0\0\0WAVE"u8);
        WriteChunk(writer, "fmt "u8, [Pcm | Channels.Length << 16, Signal.Rate, Signal.Rate * frameBytes, (ushort)frameBytes | 16 << 16]);
        WriteChunk<short>(writer, "data"u8, Interleave());
        writer.Seek("RIFF".Length, SeekOrigin.Begin);
        writer.Write((int)stream.Length - 2 * sizeof(int));
    }

    private static void WriteChunk<T>(BinaryWriter writer, ReadOnlySpan<byte> id, ReadOnlySpan<T> words)
        where T : struct
    {
        var bytes = MemoryMarshal.AsBytes(words);
        writer.Write(id);
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }

    private short[] Interleave()
    {
        var frames = new short[Channels.Length * Channels[0].Length];
        foreach (var (index, channel) in Channels.Index())
        {
            for (var i = 0; i < channel.Length; i++)
            {
                frames[i * Channels.Length + index] = (short)MathF.Round(channel[i] * short.MaxValue);
            }
        }

        return frames;
    }
}
