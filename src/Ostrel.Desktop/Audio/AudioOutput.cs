using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ostrel.Desktop;

/// <summary>Feeds a mixer's stream to the sound device. Without a device the game is simply silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    // The device's callback carries no context of its own.
    private static volatile AudioMixer? _mixer;

    private readonly AudioStream? _stream;

    public AudioOutput(AudioMixer mixer)
    {
        AlsaLog.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("No audio device was found; the game runs silently.");
            return;
        }

        _mixer = mixer;
        mixer.HasOutput = true;
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(_stream.Value, &Fill);
        Raylib.PlayAudioStream(_stream.Value);
    }

    public void Dispose()
    {
        if (_stream is { } stream)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
            _mixer = null;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => _mixer?.Mix(new Span<float>(buffer, (int)frames));
}
