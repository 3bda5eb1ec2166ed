/*
 * Materials and tints are applied once, on creation, while positions are worked out anew on each
 * update for as long as edit mode is on. Placement casts a ray from this object along its forward
 * direction, so the object must stand in front of the face and look at it, within one unit of the
 * surface. The two eyes share one setting and so do the two eyebrows, mirrored by the isLeft flag.
 */
namespace Fernhallow.Game;

/// <summary>Colours the parts of a face and, while it is being edited, sets them onto the head by rays from in front of it.</summary>
public class QMWFace : Component
{
    public QMWFaceTextureSetting qmwFaceTexSetting = null!;

    /// <summary>When set, materials and tints come from here instead of the settings below.</summary>
    public QMWFaceSetting? faceSetting;

    public Layers faceRaycastLayer;
    public Body? faceRb;

    /// <summary>The surface of the head, which is solid only while the face is edited.</summary>
    public Collider? faceMeshColl;

    public bool facePosEditMode = true;

    /// <summary>How far the parts stand off the head.</summary>
    public float normalOffset = 0.02f;

    public SceneObject? lEye, rEye, nose, mouth, lEyebrow, rEyebrow, lBlusher, rBlusher;
    public EyeSetting eyeSetting = new(), noseSetting = new(), mouthSetting = new(), eyebrowSetting = new(), blusherSetting = new();

    public void SetEditMode(bool editing)
    {
        // The three change together: the rays need the head's collider to hit, and a kinematic
        // body is not moved by forces while parts are being placed.
        facePosEditMode = editing;
        faceRb?.IsKinematic = editing;
        faceMeshColl?.Enabled = editing;
    }

    public void SetEyeTexAndColorBySetting(SceneObject? part, EyeSetting setting)
    {
        var view = part?.GetInChildren<Drawable>();
        if (qmwFaceTexSetting.faceMatNum > 0)
        {
            // The wrapped index is stored back into the setting: with 5 materials, 7 becomes 2 and
            // stays 2.
            setting.textureIndex %= qmwFaceTexSetting.faceMatNum;
            view?.Material = qmwFaceTexSetting.GetMatByIndex(setting.textureIndex);
        }

        var tint = setting.color;
        // Opaque black counts as no tint: a colour within 0.00001 of it leaves the material's own
        // colour alone. The tint follows the choice of material, which would otherwise replace the
        // tinted one.
        if (new Vector4(tint.R, tint.G, tint.B, tint.A - 1).LengthSquared() >= 1e-10f)
        {
            view?.OwnMaterial().Color = tint;
        }
    }

    public void UpdateFaceTransform()
    {
        UpdateEyeTransform(lEye, eyeSetting, true);
        UpdateEyeTransform(rEye, eyeSetting, false);
        UpdateEyeTransform(nose, noseSetting, true);
        UpdateEyeTransform(mouth, mouthSetting, true);
        UpdateEyeTransform(lEyebrow, eyebrowSetting, true);
        UpdateEyeTransform(rEyebrow, eyebrowSetting, false);
    }

    /// <summary>
    /// The nose and mouth are placed as left parts, so a spacing other than 0 moves them off
    /// centre, and their roll is the X angle.
    /// </summary>
    public void UpdateEyeTransform(SceneObject? part, EyeSetting setting, bool isLeft)
    {
        if (part is null)
        {
            return;
        }

        var start = Object.Position + Object.Right * (isLeft ? -setting.spacing : setting.spacing) + Object.Up * setting.height;
        // On a miss the part keeps its last position and rotation, but still takes its scale.
        if (Physics.Raycast(start, Object.Forward, out var hit, 1, faceRaycastLayer))
        {
            var roll = Quaternion.AngleAxis(isLeft ? setting.rollAngle.X : setting.rollAngle.Y, hit.Normal);
            part.Position = hit.Point + hit.Normal * normalOffset;
            // The look rotation turns the part to face out along the surface normal, then the roll
            // spins it about that same normal.
            part.Rotation = roll * Quaternion.Look(hit.Normal, Object.Up);
        }

        part.LocalScale = new Vector3(setting.scale, 1);
    }

    protected override void OnCreate()
    {
        // Overrides whatever facePosEditMode was set to, so parts stay where they are until
        // SetEditMode(true).
        SetEditMode(false);
        SetEyeTexAndColorBySetting(lEye, faceSetting?.eyeSetting ?? eyeSetting);
        SetEyeTexAndColorBySetting(rEye, faceSetting?.eyeSetting ?? eyeSetting);
        SetEyeTexAndColorBySetting(nose, faceSetting?.noseSetting ?? noseSetting);
        SetEyeTexAndColorBySetting(mouth, faceSetting?.mouthSetting ?? mouthSetting);
        SetEyeTexAndColorBySetting(lEyebrow, faceSetting?.eyebrowSetting ?? eyebrowSetting);
        SetEyeTexAndColorBySetting(rEyebrow, faceSetting?.eyebrowSetting ?? eyebrowSetting);
    }

    protected override void OnUpdate()
    {
        if (facePosEditMode)
        {
            UpdateFaceTransform();
        }
    }
}
