namespace Fernhallow.Game;

/// <summary>A place in an unfinished <see cref="Building"/>, which shows a ghost of the item it wants.</summary>
public class BuildingSlot : QMWGenericSlot
{
    public Building? building;

    /// <summary>Shapes the preview only; what is accepted is up to the slot's conditions.</summary>
    public SceneObject? requestObjPrefab;

    public override void OnAcceptItemCallback(InteractComp? interactor, IPlaceable item)
    {
        base.OnAcceptItemCallback(interactor, item);
        building?.OnSlotFinish(this);
        item.Object.Get<QMWFocusable>()?.isFocusable = false;
        Get<QMWFocusable>()?.isFocusable = false;
        preview.IfAlive()?.Object.Destroy();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (requestObjPrefab is null)
        {
            return;
        }

        var copy = EasyPreview.CreatePreviewRecursiveWithFullGFX(requestObjPrefab);
        copy.SetPose(Object.Position, Object.Rotation);
        copy.SetParent(Object);
        preview = copy.Add(new MatModifier { mat = previewMat, changeWhenStart = previewMat is not null });
    }
}
