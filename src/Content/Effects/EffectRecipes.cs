namespace Fernhallow.Content;

/// <summary>Ways to give an object particles and a voice.</summary>
public static class EffectRecipes
{
    private static readonly Material Bright = new() { Glow = 0.55f };
    private static readonly Material Fading = new() { Glow = 1, SeeThrough = true };

    /// <summary>A template that bursts, sounds once and removes itself.</summary>
    public static Template Effect(string name, Sound? sound, params (ParticleStyle Style, int Count)[] bursts) =>
        Template.Define(name, effect =>
        {
            foreach (var (style, count) in bursts)
            {
                effect.Add(Emitter(style)).Burst = count;
            }

            if (sound is not null)
            {
                effect.Add(new SoundSource { Sound = sound, PlayOnStart = true });
            }

            float longestLife = bursts.Select(burst => burst.Style.Lifetime.Max).Append(0).Max();
            effect.Add(new DelayDestorySelf { delayTime = longestLife + 0.1f });
        });

    /// <summary>Adds a steady stream to an object: steam over a pot, dust behind a wheel.</summary>
    public static ParticleEmitter Streams(this SceneObject source, ParticleStyle style, float rate, bool playing = true)
    {
        var emitter = Emitter(style);
        (emitter.Rate, emitter.PlayOnStart) = (rate, playing);
        return source.Add(emitter);
    }

    /// <summary>Adds a burst that goes off whenever it is played.</summary>
    public static ParticleEmitter Bursts(this SceneObject source, ParticleStyle style, int count)
    {
        var emitter = Emitter(style);
        (emitter.Burst, emitter.PlayOnStart) = (count, false);
        return source.Add(emitter);
    }

    private static ParticleEmitter Emitter(ParticleStyle style) =>
        new() { Style = style, Material = style.Spreads ? Fading : Bright };
}
