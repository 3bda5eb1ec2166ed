namespace Fernhallow.Game;

/// <summary>A tool that joins the numbered strip the first time anybody picks it up.</summary>
public class KiboBackpackTool : Component, IQMWActionHandler
{
    /// <summary>Set it on the template too: the registry reads it there.</summary>
    public string toolName = "";

    /// <summary>Takes the name from the object's identifier.</summary>
    public bool autoGetNameByKiboID = true;

    private PickableObject pickable = null!;

    /// <summary>The strip's keys are read by its handler, so a tool has nothing to offer.</summary>
    public void RegisterActionOnUpdate()
    {
    }

    protected override void OnCreate()
    {
        if (autoGetNameByKiboID)
        {
            toolName = Require<KiboObjectIdentifier>().objectName;
        }

        pickable = Require<PickableObject>();
        pickable.onPickedBy.AddListener(OnPicked);
    }

    private void OnPicked()
    {
        if (pickable.HolderName is { } playerName && KiboToolBackpackMgr.Instance.AddItemToBackpack(this) is >= 0 and var index)
        {
            KiboToolBackpackMgr.RegisterPlayerTool(playerName, index, pickable);
            KiboToolBackpackMgr.Instance.playerIdxDict[playerName] = index;
        }
    }
}
