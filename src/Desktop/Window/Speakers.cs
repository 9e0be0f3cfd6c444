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
        LibraryLog.Route();
        if (OperatingSystem.IsLinux())
            HushAlsa();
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

    /// <summary>
    /// Without a sound card, Linux's sound library writes a dozen lines to the terminal for every device that it
    /// tries; a silent game is no fault, and the log says so once.
    /// </summary>
    private static unsafe void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(
                &IgnoreAlsa);
        }
    }

    // The library passes more arguments after these, which the calling convention lets a handler leave unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsa(nint file, int line, nint function, int error, nint format)
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) =>
        _output!.Mix(new Span<float>(buffer, (int)frames * AudioClip.Channels));
}
