using Raylib_cs;
using DeviceSound = Raylib_cs.Sound;
using Sound = Fernhallow.Engine.Sound;

namespace Fernhallow.Desktop;

/// <summary>Plays the game's sounds on the sound device, and stays silent when there is none.</summary>
internal sealed class Loudspeaker : ISoundOutput, IDisposable
{
    /// <summary>How often one sound can overlap itself: a heap of carrots should not be a heap louder.</summary>
    private const int VoicesPerSound = 3;

    private readonly Dictionary<Sound, Voice[]> voices = [];

    /// <summary>Opens the device and becomes the game's sound output.</summary>
    public Loudspeaker()
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            SoundSource.Output = this;
        }
    }

    public void Play(SoundSource source, Sound sound, float volume, float pitch, float pan)
    {
        if (!voices.TryGetValue(sound, out var all))
        {
            voices[sound] = all = Load(sound);
        }

        if (Array.Find(all, voice => !Raylib.IsSoundPlaying(voice.Sound)) is { } free)
        {
            free.Source = source;
            Raylib.SetSoundVolume(free.Sound, volume);
            Raylib.SetSoundPitch(free.Sound, pitch);
            // The device counts from 1 on the left to 0 on the right.
            Raylib.SetSoundPan(free.Sound, 0.5f - pan / 2);
            Raylib.PlaySound(free.Sound);
        }
    }

    public void Stop(SoundSource source)
    {
        foreach (var voice in voices.Values.SelectMany(all => all).Where(voice => voice.Source == source))
        {
            Raylib.StopSound(voice.Sound);
        }
    }

    public void Dispose()
    {
        if (SoundSource.Output != this)
        {
            return;
        }

        SoundSource.Output = null;
        foreach (var voice in voices.Values.SelectMany(all => all))
        {
            Raylib.UnloadSound(voice.Sound);
        }

        Raylib.CloseAudioDevice();
    }

    private static unsafe Voice[] Load(Sound sound)
    {
        float[] samples = sound.Synthesise();
        fixed (float* data = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)samples.Length,
                SampleRate = Sound.SampleRate,
                SampleSize = 32,
                Channels = 1,
                Data = data,
            };
            return [.. Enumerable.Range(0, VoicesPerSound).Select(_ => new Voice(Raylib.LoadSoundFromWave(wave)))];
        }
    }

    private sealed class Voice(DeviceSound sound)
    {
        public DeviceSound Sound => sound;

        public SoundSource? Source { get; set; }
    }
}
