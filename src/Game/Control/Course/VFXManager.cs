/*
 * Spawns effects at the character that characterManager points to. The three public methods differ
 * in place, rotation and parent, and all go through Spawn, which does nothing while enableVFX is
 * off.
 */
namespace Fernhallow.Game.Torvel;

/// <summary>The effects that a controller's jump, landing and speed events can be bound to.</summary>
public class VFXManager : Component
{
    public CharacterManager characterManager = null!;
    public SceneObject particleJump = null!, particleLand = null!, particleFast = null!;
    public bool enableVFX;

    private CapsuleCollider collider => characterManager.collider;

    private SceneObject characterModel => characterManager.characterModel ?? characterManager.Object;

    /// <summary>
    /// Takes the object's position as the middle of the capsule: at Y 5 with a height of 2, the
    /// feet are at Y 4.
    /// </summary>
    private Vector3 Feet => characterManager.Object.Position + Vector3.Down * collider.Height / 2;

    public void ParticleJump() => Spawn(particleJump, Feet, Quaternion.Identity, Object);

    public void ParticleLand() => Spawn(particleLand, Feet, Quaternion.Identity, Object);

    public void ParticleFast() =>
        Spawn(particleFast, characterManager.Object.Position, characterModel.Rotation, characterManager.Object);

    private void Spawn(SceneObject effect, Vector3 position, Quaternion rotation, SceneObject parent)
    {
        if (enableVFX)
            SpawnMgr.SpawnGameObject(effect, position, rotation, parent);
    }
}
