namespace Fernhallow.Engine;

/// <summary>The loudspeaker. A game without one is silent and otherwise the same.</summary>
public interface ISoundOutput
{
    /// <summary>Plays a sound for a source; pan runs from -1 (left) to 1 (right).</summary>
    void Play(SoundSource source, Sound sound, float volume, float pitch, float pan);

    /// <summary>Silences whatever that source is playing.</summary>
    void Stop(SoundSource source);
}
