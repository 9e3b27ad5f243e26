using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Devices;

/// <summary>
/// Plays a mixer on the sound device. The device's own thread pulls the samples, so a long frame makes no gap.
/// </summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;

    // Raylib's callback carries no context; a process has one device.
    private static volatile Mixer? playing;

    private readonly Raylib_cs.AudioStream stream;

    private SoundOutput(Mixer mixer)
    {
        playing = mixer;
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, sizeof(float) * 8, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>None if the machine has no sound device.</summary>
    public static SoundOutput? Open(Mixer mixer)
    {
        QuietenAlsa();
        var isDummy = RaylibLog.Mentions("miniaudio | Null", Raylib.InitAudioDevice);
        if (!Raylib.IsAudioDeviceReady())
            return null;

        if (!isDummy)
            return new SoundOutput(mixer);

        Raylib.CloseAudioDevice();
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        playing = null;
    }

    /// <summary>Left alone, ALSA prints a page of complaints for each card that it fails to find.</summary>
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa))
        {
            var setHandler = (delegate* unmanaged<delegate* unmanaged[Cdecl]<void>, int>)
                NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
            setHandler(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) =>
        playing?.Render(new Span<float>(buffer, (int)frames * Channels));
}
