/*
 * Plays the game's voices through a stereo stream whose samples a native callback pulls. The
 * game's thread passes the current voices to one mixer through Follow, and the callback has that
 * mixer fill each buffer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hexbury.Desktop;

/// <summary>The sound card. Without one, the game runs silent.</summary>
sealed unsafe class Speakers : IDisposable
{
    /// <summary>
    /// Static, since the native callback carries no instance to find it by.
    /// </summary>
    static readonly Mixer Mixer = new();

    readonly AudioStream? stream;

    public Speakers()
    {
        // Goes first, because opening the device sets off the search for a card.
        if (OperatingSystem.IsLinux()) HushSoundSystem();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound card, so the game runs silent.");
            return;
        }
        // Two 32-bit floats make a frame of 8 bytes, the layout of the Vector2 that Fill hands on.
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Follow(bool isHeld)
    {
        if (stream != null) Mixer.Follow(Soundscape.Voices, isHeld || Soundscape.IsPaused);
    }

    public void Dispose()
    {
        if (stream is not { } open) return;
        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
    }

    // It would fill the console with complaints while it looks for a card.
    static void HushSoundSystem()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly]
    static void IgnoreComplaint() { }

    /// <summary>
    /// The count is in frames, so 512 means 512 vectors, or 1024 floats.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* frames, uint count) => Mixer.Mix(new Span<Vector2>(frames, (int)count));
}
