/*
 * The resting angle is not measured from the hair, so oriHairAngle must be set to match it.
 */
namespace Fernhallow.Game;

/// <summary>Tips the default hair back while a hat is worn.</summary>
public class QMWOriHairRotCtrler : Component
{
    public SceneObject hairHandle = null!;
    public float oriHairAngle;
    public float equipHatAngle = -15;
    public bool isHaveHat;

    public void OnEquipHat() => Tip(true, equipHatAngle);

    public void OnUnEquipHat() => Tip(false, oriHairAngle);

    private void Tip(bool hatted, float angle)
    {
        isHaveHat = hatted;
        // Replaces only the X angle, keeping the hair's current Y and Z.
        hairHandle.LocalRotation = Quaternion.Euler(hairHandle.LocalRotation.EulerAngles with { X = angle });
    }
}
