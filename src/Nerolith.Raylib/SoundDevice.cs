using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Nerolith.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Nerolith.Raylib;

/// <summary>Plays the mixer's output on the default sound device, or leaves the game silent if there is none.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private static readonly SoundOutput Output = new();

    private readonly AudioStream? stream;

    public SoundDevice()
    {
        QuietDriver();
        InitAudioDevice();
        if (!IsAudioDeviceReady())
        {
            Log.Info("There is no sound device, so the game runs silent.");
            return;
        }
        Mixer.Output = Output;
        stream = LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 2);
        SetAudioStreamCallback(stream.Value, &Fill);
        PlayAudioStream(stream.Value);
    }

    public void Dispose()
    {
        if (stream is null)
            return;
        Mixer.Output = null;
        UnloadAudioStream(stream.Value);
        CloseAudioDevice();
    }

    /// <summary>Where ALSA is the driver, it would print a screenful about each card that it does not find.</summary>
    private static void QuietDriver()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Output.Render(new Span<Vector2>(buffer, (int)frames));
}
