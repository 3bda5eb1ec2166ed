namespace Fernhallow.Game;

/// <summary>Something to wear.</summary>
public class QMWEquipment : Component
{
    public QMWEquipmentPart equipmentPart;

    /// <summary>The prop that offers it in the world.</summary>
    public SceneObject? equipmentPropPrefab;

    public SceneObject? equipEffectPrefab;

    /// <summary>It replaces what the character wears there by default.</summary>
    public bool needHideOri;
}

/// <summary>Where on the body something is worn.</summary>
public enum QMWEquipmentPart
{
    Hair,
    Hat,
    Cloth,
    Shoe,
    Glove,
    Knee,
}
