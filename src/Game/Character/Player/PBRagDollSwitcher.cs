using Fernhallow.Game.Vemm.Utils;

namespace Fernhallow.Game;

/// <summary>Knocks a player off their feet: the walking body is swapped for an unseen ragdoll, which the visible body follows.</summary>
public class PBRagDollSwitcher : Component
{
    private const float TestSeconds = 3;

    /// <summary>The player, who is switched off meanwhile.</summary>
    public SceneObject oriObj = null!;

    /// <summary>A skeleton of jointed bodies with a <see cref="PBArchoringMgr"/> that connects nothing by itself.</summary>
    public SceneObject ragDollPrefab = null!;

    /// <summary>For development: R falls and gets up.</summary>
    public bool enableTestInput;

    private float autoResetTimeCount;
    private bool needAutoReset;
    private PickableObject? prevToolObject;
    private FuncUpdater? runner;

    public bool isRagDoll { get; private set; }

    public SceneObject? ragDollObj { get; private set; }

    public PBArchoringMgr? ragDollArchoringMgr { get; private set; }

    public PBArchoringMgr oriArchoringMgr => oriObj.Require<KiboPlayer>().pbSkeleton!.Require<PBArchoringMgr>();

    private KiboPlayer kiboplayer => GetInParents<KiboPlayer>(includeInactive: true)!;

    private QMWPlayerStateComp? playerStateComp => Get<QMWPlayerStateComp>();

    private SceneObject VisibleBody => oriArchoringMgr.GetPBBone("Body")!.Object;

    /// <param name="autoResetTime">Seconds until the player gets up; with none they lie until <see cref="SwitchToOriginal"/>.</param>
    public void SwitchToRagDoll(float autoResetTime)
    {
        if (isRagDoll)
        {
            return;
        }

        (isRagDoll, needAutoReset, autoResetTimeCount) = (true, autoResetTime > 0, MathF.Max(autoResetTime, 0));
        StopAllPlayAction(oriObj);
        oriObj.SetActive(false);

        ragDollObj = SpawnMgr.SpawnGameObject(ragDollPrefab, VisibleBody.Position, VisibleBody.Rotation);
        ragDollObj.GetAllInChildren<Drawable>().ForEach(view => view.Enabled = false);
        ragDollArchoringMgr = ragDollObj.Require<PBArchoringMgr>();
        ragDollArchoringMgr.pbSkeleton = oriArchoringMgr.pbSkeleton;
        ragDollArchoringMgr.ArchoringAllSameNamePBBoneToQMWBone();

        var (walking, falling) = (oriObj.Require<Body>(), ragDollArchoringMgr.GetQMWBone("Body")!.Require<Body>());
        (falling.Velocity, falling.AngularVelocity) = (walking.Velocity, walking.AngularVelocity);
        CameraManager.Instance.NetworkSetCameraFollowRagDoll(kiboplayer.playerName, kiboplayer.Object);
        playerStateComp?.GotoState(QMWPlayerState.RagDolling);
    }

    public void SwitchToOriginal()
    {
        if (!isRagDoll)
        {
            return;
        }

        isRagDoll = needAutoReset = false;
        ragDollObj?.Destroy();

        // No lower than they stood: the middle of a lying body would put the capsule, and the feet, into the ground.
        var lying = VisibleBody.Position;
        ObjectTeleportHelper.TeleportPositionTo(oriObj, lying with { Y = MathF.Max(lying.Y, oriObj.Position.Y) });
        oriObj.SetActive(true);
        oriArchoringMgr.ConnectingAllSameNamePBBoneToQMWBone();
        CameraManager.Instance.NetworkSetCameraFollow(kiboplayer.playerName, oriObj);
        playerStateComp?.GotoIdle();
        QMWPlayerActionManager.LockAllPlayerActions(oriObj, this, false);
        if (prevToolObject.IsAlive())
        {
            oriObj.Get<IQMWInteractHandler>()?.MainHandler.HandlePick(prevToolObject);
        }
    }

    /// <summary>Ends whatever the player is doing and locks their actions. A tool is remembered, to be picked up again.</summary>
    public void StopAllPlayAction(SceneObject? player)
    {
        if (player.IsGone())
        {
            return;
        }

        var picker = player.Get<IPicker>();
        var held = picker?.holdingObj.IfAlive();
        prevToolObject = held?.Get<KiboBackpackItem>()?.category == KiboBackpackItemCategory.Tool ? held.Get<PickableObject>() : null;
        picker?.Drop();
        player.Get<QMWPuller>()?.RestPull();
        player.Get<QMWDragger>()?.RestDrag();
        player.Get<QMWHumanGrabber>()?.RestGrab();

        var playerName = player.Require<QMWPlayerInteractionManager>().playerName;
        if (KiboWorkshopMgr.IsPlayerInWorkshopMode(playerName))
        {
            KiboWorkshopMgr.ExitWorkshopMode(playerName);
        }

        KiboNetworkUIMgr.Instance.CloseBackpackAndQuestUI(playerName);
        QMWPlayerActionManager.AddActionCondition(playerName, DontAllowUIAction);
        QMWPlayerActionManager.LockAllPlayerActions(player, this, true);
    }

    /// <summary>Whoever lies on the ground opens neither backpack nor quest list.</summary>
    public bool DontAllowUIAction(PendingAction action) =>
        !isRagDoll || PlayerDictionary.Find(action.desc.playerName) != oriObj || action.desc.keyName is not (Actions.Bag or Actions.Tab);

    // Its own object is switched off for as long as the countdown runs, so something else must call it.
    protected override void OnCreate() => runner = FuncUpdater.Create(Tick);

    protected override void OnDestroy()
    {
        FuncUpdater.DestroyUpdater(runner);
        ragDollObj.IfAlive()?.Destroy();
    }

    private void Tick()
    {
        if (enableTestInput && Keyboard.WasPressed(Key.R))
        {
            if (isRagDoll)
            {
                SwitchToOriginal();
            }
            else if (oriObj.IsActive)
            {
                SwitchToRagDoll(TestSeconds);
            }
        }

        if (needAutoReset && (autoResetTimeCount -= Clock.DeltaTime) <= 0)
        {
            SwitchToOriginal();
        }
    }
}
