/*
 * Keeps 16-bit samples as bytes and views them as shorts on demand. Read wraps the loaded file's
 * array past its header without copying it, while the public constructor copies the samples it is
 * given.
 */
using System.Runtime.InteropServices;

namespace Nerolith.Engine;

/// <summary>A baked sound, named by its path under "content/sounds" without the ending.</summary>
public sealed class SoundClip : IResource
{
    public const int SampleRate = 44100;

    private const int HeaderBytes = 44;
    private const int ChannelsAt = 22;

    private readonly ReadOnlyMemory<byte> data;

    /// <summary>A clip of interleaved 16-bit samples.</summary>
    public SoundClip(string path, int channels, ReadOnlySpan<short> samples)
        : this(path, channels, new ReadOnlyMemory<byte>(MemoryMarshal.AsBytes(samples).ToArray())) { }

    private SoundClip(string path, int channels, ReadOnlyMemory<byte> data) =>
        (Path, Channels, this.data) = (path, channels, data);

    public string Path { get; }
    public int Channels { get; }
    /// <summary>
    /// A frame holds one sample per channel: 88200 stereo samples make 44100 frames, which last one
    /// second.
    /// </summary>
    public int Frames => Samples.Length / Channels;
    public float Seconds => Frames / (float)SampleRate;
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(data.Span);

    /// <summary>
    /// Null from storage is passed on as null, but unsuitable data throws. A file of exactly 44
    /// bytes is refused, since it has a header and no samples.
    /// </summary>
    public static object? Read(string path) =>
        Storage.Content.ReadBytes($"sounds/{path}.wav") switch
        {
            null => null,
            { Length: > HeaderBytes } wave when wave.StartsWith("RIFF"u8) && wave[ChannelsAt] is 1 or 2 =>
                new SoundClip(path, wave[ChannelsAt], wave.AsMemory(HeaderBytes)),
            _ => throw new InvalidDataException("it is not a baked sound."),
        };

    public override string ToString() => Path;
}
