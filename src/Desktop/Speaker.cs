/*
 * Opens an SDL playback stream that pulls mono float samples from the main mixer through Feed, on
 * a thread of SDL's choosing. When no stream could be opened, AfterStep moves the mixer on
 * instead, so just one of the two paths advances the sounds.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brackenvole.Engine.Audio;
using Brackenvole.Engine.Scene;
using SDL;

namespace Brackenvole.Desktop;

/// <summary>Plays the mixer on the sound device. Without one the game runs silent.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int BlockSamples = 512;

    readonly SDL_AudioStream* _stream;

    public Speaker()
    {
        // Leaving early keeps _stream null, as a failed open does, and the other members test for
        // that.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        // SDL opens the stream paused, which agrees with IsOn starting as false.
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
    }

    /// <summary>It begins silent.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (value != field && _stream is not null)
            {
                if (value) SDL_ResumeAudioStreamDevice(_stream);
                else SDL_PauseAudioStreamDevice(_stream);
            }
            field = value;
        }
    }

    /// <summary>Unheard sounds must still come to their end.</summary>
    public void AfterStep()
    {
        if (_stream is null) Mixer.Main.Skip(Mixer.SampleRate / GameTime.StepsPerSecond);
    }

    public void Dispose()
    {
        if (_stream is not null) SDL_DestroyAudioStream(_stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockSamples];
        // Bytes round up to whole samples, so 5 bytes ask for 2. A request for 600 samples goes
        // out as 512 and then 88.
        for (var left = (bytesWanted + sizeof(float) - 1) / sizeof(float); left > 0; left -= BlockSamples)
        {
            var count = Math.Min(left, BlockSamples);
            Mixer.Main.Mix(new Span<float>(block, count));
            // SDL copies the samples, so the next pass may overwrite the block.
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
