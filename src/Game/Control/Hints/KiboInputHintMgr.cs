namespace Fernhallow.Game;

/// <summary>The settings of a hint overlay made of one item a line. It adds no behaviour to its base.</summary>
public class KiboInputHintMgr : InputHintMgrBase
{
    public SceneObject? hintItemPrefab;
    public Label? calMesh;
    public float baseWidth = 250;
    public int fontSize = 50;
    public List<SceneObject> touchButtons = [];
}
