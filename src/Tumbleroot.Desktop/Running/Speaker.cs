using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Tumbleroot.Desktop.Running;

/// <summary>Plays the mixer through the sound card, if there is one, keeping just enough queued to bridge a frame.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const string DeviceBufferSamples = "512";
    private const float SpareSeconds = 0.025f;
    private const float LongestQueueSeconds = 0.25f;

    // After a slow frame the queue stays long for a while, in case more follow.
    private const float GapMemory = 0.98f;

    private readonly float[] samples = new float[(int)(LongestQueueSeconds * Mixer.SampleRate)];
    private readonly Stopwatch sinceFed = new();
    private readonly SDL_AudioStream* stream;
    private float longestGap = GameTime.Delta;

    public Speaker()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, DeviceBufferSamples);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
            Log.Info($"Playing without sound: {SDL_GetError()}");
    }

    /// <summary>Tops the queue up; call it once for each picture.</summary>
    public void Feed()
    {
        if (stream is null)
            return;

        longestGap = MathF.Min(MathF.Max(longestGap * GapMemory, (float)sinceFed.Elapsed.TotalSeconds), LongestQueueSeconds);
        var wanted = Math.Min((int)((longestGap + SpareSeconds) * Mixer.SampleRate), samples.Length);
        var missing = Math.Clamp(wanted - SDL_GetAudioStreamQueued(stream) / sizeof(float), 0, wanted);
        Mixer.Render(samples.AsSpan(0, missing));
        fixed (float* start = samples)
            SDL_PutAudioStreamData(stream, (nint)start, missing * sizeof(float));

        if (!sinceFed.IsRunning)
            SDL_ResumeAudioStreamDevice(stream);
        sinceFed.Restart();
    }

    /// <summary>Falls silent until it is fed again.</summary>
    public void Pause()
    {
        if (sinceFed.IsRunning)
            SDL_PauseAudioStreamDevice(stream);
        sinceFed.Reset();
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
