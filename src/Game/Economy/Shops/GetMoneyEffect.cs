/*
 * On enabling, moves the coin icon to local height iconOriOffset.Y + movementDis, 1.5 + 1 = 2.5 by
 * default, then deactivates the object.
 */
namespace Fernhallow.Game;

/// <summary>A coin that rises and is gone.</summary>
public class GetMoneyEffect : Component
{
    public SceneObject coinIcon = null!;
    public Vector3 iconOriOffset = new(0, 1.5f, 0);
    public float movementDis = 1;
    public float movementTime;
    public Ease movementEase;

    protected override void OnEnable() =>
        coinIcon.LocalMoveYTo(iconOriOffset.Y + movementDis, movementTime).Eased(movementEase).Then(() => Object.SetActive(false));
}
