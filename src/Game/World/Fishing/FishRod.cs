using System.Diagnostics.CodeAnalysis;

namespace Fernhallow.Game;

/// <summary>
/// A rod that casts its bobber on a press, and reels it in on a hold: at once if empty, with effort if a fish bites.
/// </summary>
public partial class FishRod : QMWHoldProp
{
    private const float QuickFade = 0.16f;

    /// <summary>A cast is out, from the press until the bobber is back.</summary>
    public bool isFishing;

    /// <summary>The bobber has landed and can attract fish.</summary>
    public bool isBobberReady;

    /// <summary>The seconds of holding that reeling in takes: none, until a fish bites.</summary>
    public float targetHoldTime = 2;

    public float progress;

    /// <summary>How much slack the line gets after the landing, and in how many seconds.</summary>
    public float lineBias, lineTime = 0.2f;

    /// <summary>The seconds that the bobber flies out, and back.</summary>
    public float bobberSwingTime = 1, bobberGatherTime = 0.5f;

    public float bobberJumpHeight = 3;
    public Curve? bobberJumpCurve;

    /// <summary>Only a shadow nearer to the bobber than this takes an interest.</summary>
    public float bobberRange = 4;

    public FishBobber fishBobber = null!;

    /// <summary>The shadow that is biting.</summary>
    public FishShadow? curFishShadow;

    /// <summary>Where the bobber rests, and where a cast begins.</summary>
    public SceneObject bobberIdle = null!, bobberStart = null!;

    /// <summary>Its local position is where the bobber lands, as seen from the player.</summary>
    public SceneObject bobberTarget = null!;

    /// <summary>Where the line leaves the rod.</summary>
    public SceneObject tapeStartPoint = null!;

    public QMWIK lineIK = null!;
    public float rodCurvingTime = 1;
    public float draggingFadeTime = 0.5f;
    public SceneObject? smallSplashPrefab;

    /// <summary>The rig of whoever has cast.</summary>
    public QMWHumanMgr? QMWHuman;

    private QMWBoneDriver? fakeBodyDriver;
    private QMWWeaponDriver? weaponAnimationDriver;
    private QMWBone? weaponBone;
    private (SceneObject? Parent, Vector3 Position, Quaternion Rotation) weaponRest;
    private SceneObject? player;
    private EasyCallbackItem? easyCallbackItem;
    private float holdTime;
    private bool isDragging;

    public override string interactAction => Actions.FirstInteract;

    public override string interactDesc => isFishing ? "收竿" : "甩竿";

    public override bool CheckInteractCond(InteractComp interactor) =>
        interactor.holdingItem == Object && (!isFishing || isBobberReady);

    public override bool OnInteractStay(InteractComp interactor)
    {
        if (!isFishing)
            return true;
        if (!isDragging)
        {
            isDragging = true;
            Animate("Fishing-Dragging", draggingFadeTime);
            if (targetHoldTime > 0)
                PlaySound(Object, "Dragging");
            RodCurving(1, rodCurvingTime);
        }
        holdTime += Clock.DeltaTime;
        progress = Maths.Clamp01(holdTime / (targetHoldTime + 0.0001f));
        return holdTime >= targetHoldTime;
    }

    public override void OnInteractFinish(InteractComp interactor)
    {
        base.OnInteractFinish(interactor);
        player = interactor.Object;
        if (isFishing)
            OnFishingSucceed(interactor);
        else
            OnFishingStart(interactor);
    }

    public override void OnInteractTerminate(InteractComp interactor)
    {
        base.OnInteractTerminate(interactor);
        OnFishingPause(interactor);
    }

    public void OnFishingStart(InteractComp interactor)
    {
        (isDragging, isFishing, holdTime, progress, player) = (false, true, 0, 0, interactor.Object);
        if (interactor.Get<QMWActLocker>() is { } locker)
        {
            locker.AddLocker(locker.movementLockers, this);
            locker.AddLocker(locker.dropLockers, this);
        }

        // The cast's clip says when the rod whips forward.
        easyCallbackItem = EasyEvent.RegisterCallback($"Player[{interactor.PlayerName}]SwingBobber", () =>
        {
            WithdrawSwing();
            SwingBobber();
        });

        QMWHuman = interactor.GetInChildren<QMWHumanMgr>()!;
        var skeleton = QMWHuman.skeleton!;
        fakeBodyDriver = new QMWBoneDriver(skeleton.GetBone("Body"), false);
        fakeBodyDriver.TryGetOwnership(force: false);
        weaponBone = skeleton.GetBone("WeaponBone")!;
        weaponRest = (weaponBone.Object.Parent, weaponBone.Object.LocalPosition, weaponBone.Object.LocalRotation);
        weaponAnimationDriver = new QMWWeaponDriver(weaponBone, skeleton.GetBone("WeaponAnimationBone")!.Object, false);
        weaponAnimationDriver.TryGetOwnership(force: false);
        CarryAt(weaponBone.boneName);
        QMWHuman.uanimator!.Enabled = true;
        Animate("Fishing-Start", 0.1f);
        bobber.Position = bobberStart.Position;
    }

    public void OnFishingPause(InteractComp interactor)
    {
        isDragging = false;
        Animate("Fishing-Idle", draggingFadeTime * 0.65f);
        RodCurving(0, draggingFadeTime * 0.65f);
        Object.Send("Stop");
    }

    public void OnFishingSucceed(InteractComp interactor)
    {
        Animate("Fishing-End", QuickFade);
        player = interactor.Object;
        GatherBobber();
        if (IsOnMyHook(curFishShadow))
        {
            curFishShadow.sm.GotoState(FishShadow.State.Finish);
            curFishShadow = null;
            return;
        }
        SpawnMgr.SpawnAt(smallSplashPrefab, bobber.Position);
        LetFishGo();
    }

    internal static void PlaySound(SceneObject source, string sound) =>
        source.Send("PlayEvent", new List<string> { "FishingAction", sound });

    protected override void OnCreate()
    {
        RigLine();
        var pickable = Require<PickableObject>();
        pickable.onDroppedBy.AddListener(AbortCast);
        pickable.onPlaceTo.AddListener(AbortCast);
    }

    protected override void OnDestroy()
    {
        if (Scene.IsTearingDown)
            return;
        AbortCast();
        bobber.Destroy();
    }

    // Another bobber may have lured the shadow away.
    private bool IsOnMyHook([NotNullWhen(true)] FishShadow? shadow) => shadow.IsAlive() && shadow.fishBobber == fishBobber;

    private void LetFishGo()
    {
        if (IsOnMyHook(fishBobber.probeFish))
            fishBobber.probeFish.sm.GotoState(FishShadow.State.Idle);
        (fishBobber.probeFish, curFishShadow) = (null, null);
    }

    private void Animate(string clip, float fade)
    {
        if (isFishing)
            QMWHuman.IfAlive()?.uanimator?.CrossFade(clip, fade);
    }

    // The physics hand holds the rod wherever its pick bone goes.
    private void CarryAt(string boneName) => player?.Get<PBHumanPicker>()?.pbArchoringMgr?.SetArchoring("PickOBone", boneName);

    private void WithdrawSwing()
    {
        easyCallbackItem?.RemoveSelf();
        easyCallbackItem = null;
    }

    /// <summary>The rod has been knocked out of the player's hands.</summary>
    private void AbortCast()
    {
        WithdrawSwing();
        if (!isFishing)
            return;
        LetFishGo();
        ShortenLine();
        EndCast();
    }

    private void EndCast()
    {
        (isFishing, isDragging) = (false, false);
        if (player.IfAlive()?.Get<QMWActLocker>() is { } locker)
        {
            locker.RemoveLocker(locker.movementLockers, this);
            locker.RemoveLocker(locker.dropLockers, this);
        }
        if (QMWHuman.IsAlive())
        {
            (weaponBone!.Object.Parent, weaponBone.Object.LocalPosition, weaponBone.Object.LocalRotation) = weaponRest;
            CarryAt($"{Require<PickableObject>().shapeTag}Bone");
            weaponAnimationDriver?.ReturnOwnership();
            fakeBodyDriver?.ReturnOwnership();
            QMWHuman.uanimator!.Enabled = false;
        }
        (bobber.Parent, bobber.Position, bobber.LocalRotation) = (Object, bobberIdle.Position, Quaternion.Identity);
    }
}
