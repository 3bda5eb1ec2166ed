namespace Fernhallow.Game;

/// <summary>A building kit. Used once it shows a ghost of its building; used again it puts the building there.</summary>
public class QMWBuildingPart : QMWTriggerProp, IQMWActionHandler
{
    /// <summary>How far ahead of the builder the ghost starts.</summary>
    public const float StartDistance = 2;

    public State state;
    public SceneObject buildingPrefab = null!;

    /// <summary>The look of the ghost, where that is not the building's own.</summary>
    public SceneObject? previewPrefab;

    /// <summary>How far ahead the free-build tool builds.</summary>
    public float forwardDist = 1;

    /// <summary>The height at which buildings stand.</summary>
    public float yAxis;

    /// <summary>Ghosts step by half of this; 0 for no grid.</summary>
    public float gridScale = 1;

    /// <summary>The kit is used up by its first building.</summary>
    public bool onlyOnce;

    /// <summary>The seconds for which a new building wobbles.</summary>
    public float shake = 0.5f;

    /// <summary>The strength with which a new building wobbles.</summary>
    public float shakeDuration = 0.5f;

    public SceneObject? buildEffectPrefab;
    [NotCopied] public SceneObject? preview;
    [NotCopied] public SceneObject? playerTransform;

    private string? builderName;

    /// <summary>Whether a kit is showing its ghost.</summary>
    public enum State
    {
        Normal,
        Build,
    }

    public bool isFPS => Holder?.Get<QMWFPSSwitcher>()?.isFPS ?? false;

    /// <summary>The player who carries the kit.</summary>
    public SceneObject? Holder => Get<PickableObject>()?.picker.IfAlive()?.Object;

    protected string HolderName => Holder!.Require<QMWPlayerInteractionManager>().playerName;

    public override bool OnInteract(InteractComp interactor)
    {
        var playerName = HolderName;
        if (state == State.Normal)
        {
            EnterBuildMode(playerName);
            EasyNotification.ShowNotification("建造提示：只有在农场的空地才可以建造，鼠标可以移动位置", playerName);
        }
        else if (preview!.GetInChildren<PreviewCollisionMgr>()!.HasCollision)
        {
            EasyNotification.ShowNotification("这里还没有办法建造！", playerName);
        }
        else
        {
            Build(interactor, playerName);
        }

        return true;
    }

    /// <summary>A kit offers nothing beyond its use as a prop.</summary>
    public virtual void RegisterActionOnUpdate()
    {
    }

    public virtual SceneObject InstantiateBuilding(SceneObject template)
    {
        var building = SpawnMgr.SpawnGameObject(template, preview!.Position.CopySetY(yAxis), preview.Rotation);
        building.ShakeScale(duration: shake, strength: shakeDuration).Eased(Ease.OutSine);
        SpawnMgr.SpawnAt(buildEffectPrefab, preview);
        return building;
    }

    public virtual void EnterBuildMode(string playerName)
    {
        state = State.Build;
        builderName = playerName;
        QMWPlayerActionManager.AddActionCondition(playerName, OnlyAllowBuildAction);
        CreatePreview();
    }

    public virtual void ReturnNormalMode(string playerName)
    {
        state = State.Normal;
        builderName = null;
        QMWPlayerActionManager.RemoveActionCondition(playerName, OnlyAllowBuildAction);
        preview.IfAlive()?.Destroy();
        preview = null;
    }

    public virtual void CreatePreview()
    {
        playerTransform = Holder!;
        Log.Info(playerTransform.Name);

        // On the ground where the building will stand, not at the holder's height: a player's object is the middle of
        // their body, a metre up, and a ghost up there floated over the building area, missed it and stayed red.
        var start = (playerTransform.Position + playerTransform.Forward * StartDistance).CopySetY(yAxis);
        preview = QMWPreviewHandler.Instance.CreatePreview(Object, start);

        var mover = preview.Require<PreviewTransMgr>();
        mover.playerName = HolderName;
        mover.followtarget?.Position = start;
        mover.gridScale = gridScale;
    }

    public bool OnlyAllowBuildAction(PendingAction action) =>
        state == State.Normal
        || PlayerDictionary.GetPlayer(action.desc.playerName).IfAlive() is not { } player
        || player != Holder
        || action.desc.keyName is "FirstInteract" or "SecondInteract" or "RotateLeft" or "RotateRight" or "Mouse";

    /// <summary>Does nothing: a builder faces the way they walk.</summary>
    public void SetLookAtCursor(bool isLook)
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Require<PickableObject>().onDroppedBy.AddListener(StopBuilding);
    }

    protected override void OnEnable() => QMWPlayerActionManager.Instance.RegisterActionHandler(this);

    protected override void OnUpdate() => interactDesc = state == State.Build ? "建造" : "开始建造";

    protected override void OnDisable()
    {
        QMWPlayerActionManager.TryGetInstance()?.UnregisterActionHandler(this);
        StopBuilding();
    }

    private void StopBuilding()
    {
        if (builderName is not null && !Scene.IsTearingDown)
        {
            ReturnNormalMode(builderName);
        }
    }

    private void Build(InteractComp interactor, string playerName)
    {
        var building = InstantiateBuilding(buildingPrefab);
        if (buildingPrefab.Get<QMWBuilding>() is { } kind)
        {
            EasyEvent.TriggerEvent($"Build[{kind.buildingName}]", building);
            EasyEvent.TriggerEvent("BuildAnyEvent", building);
        }

        if (onlyOnce)
        {
            ReturnNormalMode(playerName);
            interactor.Get<IQMWInteractHandler>()?.MainHandler.HandleDrop();
            Object.Destroy();
        }
    }
}
