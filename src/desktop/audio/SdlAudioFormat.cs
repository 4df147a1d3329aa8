using System.Runtime.InteropServices;

namespace Velloran.Desktop;

/// <summary>What is asked of a sound device, laid out as the windowing library reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct SdlAudioFormat(
    int Rate, ushort SampleType, byte Channels, byte Silence = 0, ushort Frames = 0, uint Bytes = 0, nint Callback = 0, nint State = 0);
