/*
 * Copies the body's position and rotation into saved fields in each late update, so a save needs
 * no copying step here, and the last values stay when the body is gone.
 */
namespace Fernhallow.Game;

/// <summary>Keeps where one player last stood, for a save.</summary>
public class PlayerInfoHandler : KiboNetworkComponent
{
    [QMWSaveVar] public string playerName = "";
    [QMWSaveVar] public Vector3 playerPostiton;
    [QMWSaveVar] public Quaternion playerRotation = Quaternion.Identity;

    public SceneObject? playerGameObject;
    public bool isNewCreated;

    protected override void OnLateUpdate()
    {
        if (playerGameObject.IsAlive())
        {
            (playerPostiton, playerRotation) = (playerGameObject.Position, playerGameObject.Rotation);
        }
    }
}
