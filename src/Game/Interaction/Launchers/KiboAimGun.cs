namespace Fernhallow.Game;

/// <summary>A gun that fires at its holder's cursor, as far as its range allows, and turns the holder to look there.</summary>
public class KiboAimGun : GorvWaterGunProp
{
    /// <summary>Shoot at full range, however near the cursor is.</summary>
    public bool alwarysUseMaxShootRange;

    public bool bulletUseGravity = true;

    /// <summary>Seconds after which a weightless bullet begins to fall.</summary>
    public float noGravityFallDownTime = 5;

    /// <summary>Off, it fires along its muzzle.</summary>
    public bool needLookAtCursor = true;

    public override string interactAction => Actions.FirstInteract;

    public override string interactDesc => "射击";

    public bool isFPS => pickable.HolderBody?.Get<QMWFPSSwitcher>()?.isFPS == true;

    public override void Shoot()
    {
        if (!IsReady || pickable.HolderBody is not { } holder)
        {
            return;
        }

        var (stand, muzzle) = (holder.Position.ClearY(), bulletStartPoint.Position);
        var target = needLookAtCursor && cursor is { } aim
            ? aim.Position.ClearY()
            : muzzle.ClearY() + bulletStartPoint.Forward.ClearY() * shootRange;
        var direction = (target - stand).Normalized;
        if (alwarysUseMaxShootRange || Vector3.Distance(target, muzzle) > shootRange)
        {
            target = stand + direction * shootRange;
        }

        var bullet = Launch(CreateBullet(), direction, target);
        bullet.UseGravity = bulletUseGravity;
        if (!bulletUseGravity)
        {
            Clock.UnscaledDelay(noGravityFallDownTime, bullet).OnCompleted(() => bullet.UseGravity = true);
        }
    }

    public virtual SceneObject CreateBullet() =>
        SpawnMgr.SpawnGameObject(
            bulletPrefab, bulletStartPoint.Position, bulletStartPoint.Rotation * Quaternion.Euler(bulletEulerOffset));

    public void OnPickedBySetCursor(bool isFPSFromServer) =>
        (Pointer.IsVisible, Pointer.IsLocked) = (!isFPSFromServer, isFPSFromServer);

    /// <summary>Only first person takes the pointer back; otherwise the buttons on the screen need it.</summary>
    public void OnDroppedByResetCursor() => OnPickedBySetCursor(isFPS);

    public void SetLookAtCursor(bool isLook)
    {
        if (!isLook || !isFPS)
        {
            pickable.TurnHolderToCursor(isLook);
        }
    }

    protected override void InitHoldProp()
    {
        base.InitHoldProp();
        if (needLookAtCursor)
        {
            pickable.onPickedBy.AddListener(OnPicked);
            pickable.onDroppedBy.AddListener(OnDropped);
        }
    }

    private void OnPicked()
    {
        EasyMethodHandler.InvokeMethod(this, pickable.HolderName, OnPickedBySetCursor, isFPS);
        SetLookAtCursor(!isFPS);
    }

    private void OnDropped()
    {
        EasyMethodHandler.InvokeMethod(this, pickable.HolderName, OnDroppedByResetCursor);
        SetLookAtCursor(false);
    }
}
