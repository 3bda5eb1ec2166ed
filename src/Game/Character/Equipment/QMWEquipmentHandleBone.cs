namespace Fernhallow.Game;

/// <summary>A point of the body that wears one item as its child. It must have no other children.</summary>
public class QMWEquipmentHandleBone : Component
{
    /// <summary>The part it serves. The left point of a pair keeps the default, and is linked from the right one.</summary>
    public string boneName = "HandleBone";

    /// <summary>What the character wears here by default.</summary>
    public SceneObject[] oriEquipObj = [];

    /// <summary>Points that put on and take off the same item.</summary>
    public QMWEquipmentHandleBone[] linkHandleBones = [];

    public BoundEvent onEquipUEvent = new();
    public BoundEvent onUnEquipUEvent = new();

    public bool isEquiping => Object.Children.Count > 0;

    public QMWEquipment? curHandlejEquipment => isEquiping ? Object.Children[0].Get<QMWEquipment>() : null;

    public void Equip(QMWEquipment equipment)
    {
        UnEquip();
        var worn = SpawnMgr.SpawnGameObject(equipment.Object, Object.Position, Object.Rotation, Object);
        (worn.LocalPosition, worn.LocalScale) = (Vector3.Zero, Vector3.One);
        SpawnMgr.SpawnAt(equipment.equipEffectPrefab, worn);
        if (equipment.needHideOri)
        {
            ShowDefaults(false);
        }

        foreach (var linked in linkHandleBones)
        {
            linked.Equip(equipment);
        }

        onEquipUEvent.Invoke();
    }

    public void UnEquip()
    {
        if (!isEquiping)
        {
            return;
        }

        foreach (var worn in Object.Children)
        {
            worn.Destroy();
        }

        ShowDefaults(true);
        foreach (var linked in linkHandleBones)
        {
            linked.UnEquip();
        }

        onUnEquipUEvent.Invoke();
    }

    private void ShowDefaults(bool shown)
    {
        foreach (var piece in oriEquipObj)
        {
            piece.SetActive(shown);
        }
    }
}
