/*
 * InitEquipmentHandleBone sorts the skeleton's handle points into one list per part, and must run
 * before anything can be worn. Equipping and unequipping then go to every point in the part's
 * list, and each point passes the call on to its linked points.
 */
namespace Fernhallow.Game;

/// <summary>Dresses and undresses a player, through the handle points of their physics skeleton.</summary>
public class QMWEquipmentManager : Component
{
    /// <summary>
    /// Pairs are listed by their right point only; the left one is reached through its link, and
    /// listing it too would equip it twice. A new part needs an entry here, a list and a case in
    /// GetBonesByType.
    /// </summary>
    private static readonly Dictionary<string, QMWEquipmentPart> PartsByBoneName = new()
    {
        ["HairHandleBone"] = QMWEquipmentPart.Hair,
        ["HatHandleBone"] = QMWEquipmentPart.Hat,
        ["ClothHandleBone"] = QMWEquipmentPart.Cloth,
        ["RShoeHandleBone"] = QMWEquipmentPart.Shoe,
        ["RGloveHandleBone"] = QMWEquipmentPart.Glove,
        ["RKneeHandleBone"] = QMWEquipmentPart.Knee,
    };

    private readonly List<QMWEquipmentHandleBone> hairHandleBones = [], hatHandleBones = [], clothHandleBones = [];
    private readonly List<QMWEquipmentHandleBone> rShoeHandleBones = [], rGloveHandleBones = [], rKneeHandleBones = [];

    /// <summary>
    /// Adds to the lists without clearing them, so run it once per skeleton; a second pass would
    /// enter each point twice.
    /// </summary>
    public void InitEquipmentHandleBone(SceneObject equipmentBoneRoot)
    {
        Log.Info("InitEquipmentHandleBone");
        foreach (var point in equipmentBoneRoot.GetAllInChildren<QMWEquipmentHandleBone>())
        {
            if (PartsByBoneName.TryGetValue(point.boneName, out var part))
            {
                GetBonesByType(part)?.Add(point);
            }
        }
    }

    public List<QMWEquipmentHandleBone>? GetBonesByType(QMWEquipmentPart part) => part switch
    {
        QMWEquipmentPart.Hair => hairHandleBones,
        QMWEquipmentPart.Hat => hatHandleBones,
        QMWEquipmentPart.Cloth => clothHandleBones,
        QMWEquipmentPart.Shoe => rShoeHandleBones,
        QMWEquipmentPart.Glove => rGloveHandleBones,
        QMWEquipmentPart.Knee => rKneeHandleBones,
        _ => null,
    };

    public void Equip(QMWEquipment equipment) => EquipToPart(equipment, equipment.equipmentPart);

    /// <summary>
    /// A part without a list gives null, and the call does nothing.
    /// </summary>
    public void EquipToPart(QMWEquipment equipment, QMWEquipmentPart part) =>
        GetBonesByType(part)?.ForEach(point => point.Equip(equipment));

    public void UnEquipPart(QMWEquipmentPart part) => GetBonesByType(part)?.ForEach(point => point.UnEquip());

    public void UnEquipAllPart()
    {
        foreach (var part in Enum.GetValues<QMWEquipmentPart>())
        {
            UnEquipPart(part);
        }
    }

    public void HandleUnEquipAllPart() => EasyMethodHandler.InvokeMethod(this, UnEquipAllPart);
}
