namespace Fernhallow.Engine;

/// <summary>A short sound, described as tones and synthesised when it is first heard.</summary>
public sealed class Sound(params Tone[] tones) : Asset
{
    public const int SampleRate = 44100;

    public float Seconds { get; } = tones.Max(tone => tone.Delay + tone.Seconds);

    /// <summary>The mono waveform, softly limited to -1..1.</summary>
    public float[] Synthesise()
    {
        var samples = new float[(int)(Seconds * SampleRate)];
        foreach (var tone in tones)
        {
            tone.MixInto(samples);
        }

        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = MathF.Tanh(samples[i]);
        }

        return samples;
    }
}
