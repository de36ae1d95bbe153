/*
 * Opens the sound device and lets Raylib draw samples from the engine's mixer through Fill, while
 * Update, called once a frame, pauses and advances that mixer. Mixer.Output is the shared state:
 * it stays unset when no device opens, and then every other step does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Sound = Tollbridge.Engine.Sound;

namespace Tollbridge.Desktop;

/// <summary>Plays the engine's mixer through the system's sound device. Without a device it does nothing.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    readonly AudioStream stream;

    public SoundDevice()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            return;
        }

        // Set before the stream starts, so that Fill finds a mixer.
        Mixer.Output = new Mixer();
        // Two 32-bit channels make a frame of 8 bytes, exactly the Vector2 that Fill writes.
        stream = Raylib.LoadAudioStream(Sound.SampleRate, 32, 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public void Update()
    {
        Mixer.Output?.Paused = !App.HasFocus;
        Mixer.Output?.Update();
    }

    public void Dispose()
    {
        if (Mixer.Output is not null)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
            Mixer.Output = null;
        }
    }

    /// <summary>On a Linux machine without a sound card, ALSA would fill the terminal with complaints.</summary>
    static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore()
    {
    }

    /// <summary>
    /// Raylib calls this on its audio thread, and no exception may leave it.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => Mixer.Output?.Fill(new Span<Vector2>(buffer, (int)frames));
}
