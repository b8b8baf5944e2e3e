/*
 * Connects the mixer to an SDL audio stream that asks for samples through a callback. TryOpen
 * passes the mixer to SDL as a GCHandle, which Fill turns back into the mixer on SDL's audio
 * thread. Update, called regularly by the game, pauses or resumes the device by how long ago a
 * clip was playing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Unlatch.Engine.Audio;
using static SDL.SDL3;

namespace Unlatch.Desktop.Sdl;

/// <summary>Feeds the mixer to the default sound device, and lets the device rest through long silences.</summary>
internal sealed unsafe class SoundCard : IDisposable
{
    private const int BlockLength = 512;
    private const long RestAfterMilliseconds = 2000;

    private readonly AudioMixer mixer;
    private readonly SDL_AudioStream* stream;
    private GCHandle<AudioMixer> handle;
    private long lastHeard;
    private bool running;

    private SoundCard(AudioMixer mixer, GCHandle<AudioMixer> handle, SDL_AudioStream* stream)
    {
        this.mixer = mixer;
        this.handle = handle;
        this.stream = stream;
    }

    /// <summary>Null when the machine has nothing to play sound on.</summary>
    public static SoundCard? TryOpen(AudioMixer mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioMixer.SampleRate };
        var handle = new GCHandle<AudioMixer>(mixer);
        // The stream opens paused, which agrees with running being false; the first Update that
        // finds sound resumes it.
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<AudioMixer>.ToIntPtr(handle));
        if (stream != null)
        {
            return new SoundCard(mixer, handle, stream);
        }

        // No stream means no callback will use the handle, so it is freed here.
        handle.Dispose();
        return null;
    }

    public void Update()
    {
        if (mixer.IsPlaying)
        {
            lastHeard = Environment.TickCount64;
        }

        // Sound last heard at 10000 ms keeps the device running through 11999 and pauses it at
        // 12000.
        var wanted = Environment.TickCount64 - lastHeard < RestAfterMilliseconds;
        if (wanted == running)
        {
            return;
        }

        running = wanted;
        if (running)
        {
            SDL_ResumeAudioStreamDevice(stream);
        }
        else
        {
            SDL_PauseAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first, since its callback reads the mixer through the handle that is
        // freed next.
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = GCHandle<AudioMixer>.FromIntPtr(handle).Target;
        var block = stackalloc float[BlockLength];
        // SDL asks in bytes: 4800 are 1200 floats, mixed as blocks of 512, 512 and 176. A request
        // for zero bytes mixes nothing.
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= BlockLength)
        {
            var length = Math.Min(left, BlockLength);
            mixer.Mix(new Span<float>(block, length));
            SDL_PutAudioStreamData(stream, (nint)block, length * sizeof(float));
        }
    }
}
