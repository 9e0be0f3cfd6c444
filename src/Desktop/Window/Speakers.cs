using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace IronCup.Desktop;

/// <summary>The audio device, which pulls the world's mix on a thread of its own.</summary>
internal sealed class Speakers : IDisposable
{
    private const int BitsPerSample = 32;

    private static volatile SoundOutput? _output;

    private readonly Rl.AudioStream _stream =
        Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, AudioClip.Channels);

    /// <summary>Null on a machine without a device; the game then runs silently.</summary>
    public static Speakers? Open()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speakers() : null;
    }

    public unsafe void Play(SoundOutput output)
    {
        _output = output;
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) =>
        _output!.Mix(new Span<float>(buffer, (int)frames * AudioClip.Channels));
}
