namespace Fernhallow.Game;

/// <summary>Tells the rig how fast its character moves.</summary>
public interface IVelocitySyncer
{
    Vector3 GetCharacterVelocity();
}
