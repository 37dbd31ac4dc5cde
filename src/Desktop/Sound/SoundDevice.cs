/*
 * Opens a playback stream that pulls its samples from a mixer through a native callback. If the
 * stream opens, the constructor has the clips prepared in the background and starts playback.
 * Follow then hands the world's audio, listener and pause state to the mixer that Feed renders
 * from on another thread.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Cinderframe.Desktop;

/// <summary>Feeds the mix to the sound card on SDL's audio thread. Without a sound card the game is simply silent.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    private const int SamplesPerBlock = 1024;

    private readonly World world;
    private readonly Mixer mixer;
    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixerHandle;

    public SoundDevice(World world)
    {
        this.world = world;
        var clips = new ClipBank();
        mixer = new Mixer(clips);
        // Native code holds only this handle's pointer, so the handle is what keeps the mixer from
        // being collected.
        mixerHandle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Synthesiser.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixerHandle));

        if (stream is null)
        {
            Log.Info($"No sound: {SDL_GetError()}");
            return;
        }

        _ = Task.Run(() => clips.PrepareAll(world.Content));
        // SDL opens such a stream paused.
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Takes up what the world's last steps started, moved or stopped.</summary>
    public void Follow()
    {
        if (stream is not null)
            mixer.Follow(world.Audio, world.View.Main is { } camera ? Listener.Of(camera.Node) : null, world.Clock.Scale == 0);
    }

    public void Dispose()
    {
        // The stream goes before the handle, which Feed still reads for as long as it can be
        // called.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[SamplesPerBlock];
        // Only whole blocks go out: a request for 5000 bytes gets two of 4096, and the surplus
        // waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= SamplesPerBlock * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new Span<float>(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, SamplesPerBlock * sizeof(float));
        }
    }
}
