/*
 * Feeds the world's mixer to an SDL audio stream. TryOpen builds the object and starts the device,
 * after which SDL calls OnHungry on its own thread whenever it wants samples. OnHungry finds the
 * object again through a GCHandle passed as a plain pointer, and Feed renders into one reused
 * buffer. That handle has to outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Rookfall.Desktop;

/// <summary>Plays a world's mix on the system's sound device, from the device's own thread.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int SamplesAtOnce = 512 * AudioMixer.Channels;

    private readonly World world;
    private readonly AudioMixer mixer;
    private readonly float[] samples = new float[SamplesAtOnce];
    private GCHandle self;
    private SDL_AudioStream* stream;

    private Speakers(World world)
    {
        this.world = world;
        mixer = world.Use<AudioMixer>();
        self = GCHandle.Alloc(this);
    }

    /// <summary>Null if there is no sound device, and the game then runs silent.</summary>
    public static Speakers? TryOpen(World world)
    {
        var speakers = new Speakers(world);
        if (speakers.Start())
        {
            Sounds.PrepareAhead();
            return speakers;
        }

        // The error is read before Dispose, whose own SDL calls could replace it.
        world.Log.Warning($"There is no sound: {SDL_GetError()}");
        speakers.Dispose();
        return null;
    }

    /// <summary>
    /// Also runs after a failed start, when the stream may be null. Destroying the stream ends the
    /// callbacks, and only then may the handle they use be freed.
    /// </summary>
    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint speakers, SDL_AudioStream* stream, int bytesWanted, int bytesInAll) =>
        ((Speakers)GCHandle.FromIntPtr(speakers).Target!).Feed(stream, bytesWanted);

    /// <summary>
    /// ALSA passes arguments, but under Cdecl the caller clears them away, so a handler may declare
    /// none.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint() { }

    // Without a sound card, Linux's sound library fills standard error with the places where it has looked for one.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&IgnoreComplaint);
    }

    private bool Start()
    {
        HushAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnHungry, GCHandle.ToIntPtr(self));
        // SDL opens the device paused, so nothing is heard until it is resumed.
        return stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }

    private void Feed(SDL_AudioStream* hungry, int bytesWanted)
    {
        // Whole buffers are sent, so a request for one and a half gets two. SDL queues the
        // surplus.
        for (int bytes = samples.Length * sizeof(float); bytesWanted > 0; bytesWanted -= bytes)
        {
            world.Guard(this, static speakers => speakers.mixer.Render(speakers.samples));
            fixed (float* first = samples)
                SDL_PutAudioStreamData(hungry, (nint)first, bytes);
        }
    }
}
