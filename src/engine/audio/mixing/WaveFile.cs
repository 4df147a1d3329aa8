using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Velloran.Engine.Audio;

/// <summary>A baked sound on disk: 16-bit samples after a plain 44-byte header. It is read piece by piece, never whole.</summary>
public sealed class WaveFile : IDisposable
{
    private const int HeaderBytes = 44;

    private readonly SafeFileHandle _file;

    public WaveFile(string path)
    {
        _file = File.OpenHandle(path, share: FileShare.ReadWrite | FileShare.Delete);
        Span<byte> header = stackalloc byte[HeaderBytes];
        if (RandomAccess.Read(_file, header, 0) < HeaderBytes || !header[36..].StartsWith("data"u8) || header[22] is not (1 or 2))
        {
            _file.Dispose();
            throw new IOException($"{path} is not a baked sound.");
        }

        Channels = header[22];
        Rate = BitConverter.ToInt32(header[24..]);
        Frames = BitConverter.ToInt32(header[40..]) / (Channels * sizeof(short));
    }

    public int Channels { get; }

    public int Rate { get; }

    /// <summary>A frame is one sample of each channel.</summary>
    public int Frames { get; }

    /// <summary>Fills the buffer with interleaved samples from a frame on, and with silence past the end.</summary>
    public void Read(int firstFrame, Span<short> samples)
    {
        var bytes = MemoryMarshal.AsBytes(samples);
        bytes[RandomAccess.Read(_file, bytes, HeaderBytes + (long)firstFrame * Channels * sizeof(short))..].Clear();
    }

    public void Dispose() => _file.Dispose();
}
