namespace Fernhallow.Engine;

/// <summary>What a tone is made of.</summary>
public enum Timbre
{
    /// <summary>A plain round sine.</summary>
    Pure,

    /// <summary>A wooden bar: a sine with a knock that dies at once.</summary>
    Wood,

    /// <summary>A small bell with lingering overtones.</summary>
    Bell,

    /// <summary>Air, leaves and water: noise around the pitch.</summary>
    Breath,
}

/// <summary>One voice of a sound: it swells quickly, glides from one pitch to another (hertz) and dies away.</summary>
public readonly record struct Tone(Timbre Timbre, float From, float To, float Seconds, float Volume = 1, float Delay = 0)
{
    private const float AttackSeconds = 0.006f;

    /// <summary>The pitch so many semitones above middle C.</summary>
    public static float Note(int semitones) => 261.63f * MathF.Pow(2, semitones / 12f);

    /// <summary>Notes struck one after another.</summary>
    public static Tone[] Run(Timbre timbre, float gap, float seconds, float volume, params int[] semitones) =>
        [.. semitones.Select((note, i) => new Tone(timbre, Note(note), Note(note), seconds, volume, i * gap))];

    internal void MixInto(float[] samples)
    {
        int first = (int)(Delay * Sound.SampleRate);
        int count = Math.Min((int)(Seconds * Sound.SampleRate), samples.Length - first);
        float phase = 0, low = 0, band = 0;
        // Its own noise, so that making a sound never moves the game's dice.
        uint noise = 0x9E3779B9;
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / count;
            float step = MathF.Tau * From * MathF.Pow(To / From, t) / Sound.SampleRate;
            phase += step;
            float wave = MathF.Sin(phase);
            switch (Timbre)
            {
                case Timbre.Wood:
                    wave = 0.8f * wave + 0.35f * MathF.Sin(phase * 3.9f) * MathF.Exp(-14 * t);
                    break;
                case Timbre.Bell:
                    wave = 0.7f * wave + 0.22f * MathF.Sin(phase * 2) + 0.12f * MathF.Sin(phase * 5.4f) * MathF.Exp(-6 * t);
                    break;
                case Timbre.Breath:
                    noise = noise * 1664525 + 1013904223;
                    float width = Math.Min(step, 0.9f);
                    low += width * band;
                    band += width * ((noise >> 8) / 8388608f - 1 - low - band);
                    wave = band * 0.9f / MathF.Sqrt(width);
                    break;
            }

            float envelope = Math.Min(1, i / (AttackSeconds * Sound.SampleRate)) * MathF.Exp(-3.5f * t) * (1 - t);
            samples[first + i] += wave * envelope * Volume;
        }
    }
}
