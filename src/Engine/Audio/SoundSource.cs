namespace Fernhallow.Engine;

/// <summary>Plays sounds from its object: quieter with distance, and to the side where the object is seen.</summary>
public sealed class SoundSource : Component
{
    // The camera hangs well behind the player, so all that is near the player is at full volume.
    private const float FullVolumeDistance = 20, SilentDistance = 42;

    // How a sound wavers changes nothing in the game, so it does not draw on the game's dice.
    private static readonly Random Waver = new(1);

    public Sound? Sound;

    public float Volume = 1;

    /// <summary>How far the pitch strays each time, so that a repeated sound does not nag.</summary>
    public float PitchSpread = 0.06f;

    public bool PlayOnStart;

    /// <summary>Off for interface sounds, which come from nowhere.</summary>
    public bool InWorld = true;

    public static ISoundOutput? Output { get; set; }

    /// <summary>Counts the calls of <see cref="Play"/>, for a guest's copy to follow.</summary>
    internal byte Cues { get; private set; }

    public void Play()
    {
        if (Sound is not null)
        {
            Cues++;
            PlayOnce(Sound, 1);
        }
    }

    public void PlayOnce(Sound sound, float volume)
    {
        if (Output is null)
        {
            return;
        }

        float pan = 0;
        if (InWorld && Camera.Main is { } camera)
        {
            var offset = camera.Object.ToLocalPoint(Object.Position);
            float distance = offset.Length();
            volume *= Maths.Clamp01((SilentDistance - distance) / (SilentDistance - FullVolumeDistance));
            pan = offset.X / Math.Max(distance, 1);
        }

        if (volume > 0)
        {
            Output.Play(this, sound, volume * Volume, 1 + PitchSpread * (Waver.NextSingle() * 2 - 1), pan);
        }
    }

    public void Stop() => Output?.Stop(this);

    internal void Follow(byte cues)
    {
        if (cues != Cues)
        {
            Play();
        }

        Cues = cues;
    }

    protected override void OnStart()
    {
        if (PlayOnStart && Sound is not null)
        {
            PlayOnce(Sound, 1);
        }
    }
}
