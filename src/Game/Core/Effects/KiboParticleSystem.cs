namespace Fernhallow.Game;

/// <summary>Replays its object's particles from the beginning once the object stands where it belongs.</summary>
public class KiboParticleSystem : Component
{
    protected override void OnStart()
    {
        if (Get<ParticleEmitter>() is { PlayOnStart: true } particles)
        {
            particles.Restart();
        }
    }
}
