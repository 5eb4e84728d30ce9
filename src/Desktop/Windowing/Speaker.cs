using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zuvo.Desktop;

/// <summary>Plays a mixer on the default audio device. Without a device the game runs silent.</summary>
public sealed unsafe class Speaker : IDisposable
{
    // Raylib's callback carries no state, and there is one audio device to a process.
    private static Mixer? playing;

    private readonly Task<AudioStream?> opening;

    /// <summary>Looking for a device can take half a second, so it happens beside the first frames.</summary>
    public Speaker(Mixer mixer)
    {
        playing = mixer;
        mixer.IsConnected = true;
        opening = Task.Run(() => Open(mixer));
    }

    public void Dispose()
    {
        if (opening.Result is not { } stream)
            return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private static AudioStream? Open(Mixer mixer)
    {
        if (HasSoundSystem())
            Raylib.InitAudioDevice();
        mixer.IsConnected = Raylib.IsAudioDeviceReady();
        if (!mixer.IsConnected)
            return null;

        AudioStream stream = Raylib.LoadAudioStream(Synthesiser.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    // ALSA prints a page of complaints when it is asked for a device on a machine that has none.
    private static bool HasSoundSystem() =>
        !OperatingSystem.IsLinux()
        || Directory.Exists("/dev/snd")
        || Environment.GetEnvironmentVariable("PULSE_SERVER") is not null
        || Directory.Exists(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") + "/pulse");

    // An exception cannot cross back into the audio library's thread: it would end the process. A fault in the mix costs
    // one buffer of silence instead.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames);
        try
        {
            playing?.Fill(output);
        }
        catch (Exception)
        {
            output.Clear();
        }
    }
}
