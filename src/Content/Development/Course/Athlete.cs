/*
 * Passes jump, sprint and crouch input to the player's CharacterManager and tunes that controller
 * for the course. The callbacks write held states straight to the controller, while a jump press
 * is only noted as a frame number, which OnUpdate turns into a one-frame signal. OnUpdate also
 * waits for the player to exist, equips it once, and from then on sets its walking speed. Until
 * then, writes to the controller are skipped. Eyes and Views must be set before the first update.
 */
using Fernhallow.Game.Torvel;

namespace Fernhallow.Content;

/// <summary>Lets the course's player jump, sprint and crouch, which no input on the island asks for.</summary>
public sealed class Athlete : Component, MovementActions.IGameplayActions
{
    public VirtualCamera Eyes = null!;
    public ToggleController Views = null!;

    private readonly MovementActions actions = new();
    private CharacterManager? controller;
    private float walkSpeed;
    /// <summary>
    /// The frame of the last jump press; -1 matches no real frame, so nothing jumps at the start.
    /// </summary>
    private int jumpFrame = -1;

    public void SwitchFirstPerson()
    {
        var switcher = controller?.Require<QMWFPSSwitcher>();
        switcher?.SwitchFPSState();
        // Without a player or a switcher the comparison is false, which leaves the pointer free
        // and visible.
        Pointer.IsLocked = switcher?.isFPS == true;
        Pointer.IsVisible = !Pointer.IsLocked;
    }

    public void SwitchFallProtection() => controller?.enableFallProtection ^= true;

    public void OnJump(MappedAction context)
    {
        if (context.Phase == ActionPhase.Started)
            jumpFrame = Clock.FrameCount;
        controller?.input?.jumpHold = context.Phase != ActionPhase.Canceled;
    }

    public void OnSprint(MappedAction context) => controller?.input?.sprint = context.Phase != ActionPhase.Canceled;

    public void OnCrouch(MappedAction context) => controller?.input?.crouch = context.Phase != ActionPhase.Canceled;

    // Walking and looking stay with the action manager.
    public void OnMovement(MappedAction context) { }

    public void OnCamera(MappedAction context) { }

    protected override void OnEnable()
    {
        actions.Gameplay.SetCallbacks(this);
        actions.Enable();
    }

    protected override void OnDisable() => actions.Disable();

    protected override void OnUpdate()
    {
        if (controller is null && PlayerIdentifier.Player is { } player)
            Equip(controller = player.Require<CharacterManager>());
        // True for one frame only: a press noted in frame 120 jumps in that frame's update and is
        // false again in 121. The callback has to run before this update, or the press is lost.
        controller?.input?.jump = jumpFrame == Clock.FrameCount;
        // Sprinting swaps the movement manager's walking speed for 12, then puts back the speed
        // that Equip saved. It is written every frame, so a value set elsewhere does not last.
        controller?.Require<QMWMovementMgr>().walkSpeed = controller.sprint ? controller.sprintSpeed : walkSpeed;
        Views.isInputGamepad(Input.PrefersGamepad);
    }

    private void Equip(CharacterManager runner)
    {
        (runner.jumpVelocity, runner.sprintSpeed, runner.jumpFromWallMultiplier, runner.safeFallHeight) = (20, 12, 14, 2);

        // Holding a jump lightens only the controller's own pull, so that pull has to outweigh the engine's.
        runner.gravityMultiplier = 24;
        (runner.minimumVerticalSpeedToLandEvent, runner.minimumHorizontalSpeedToFastEvent) = (30, 9);
        walkSpeed = runner.Require<QMWMovementMgr>().walkSpeed;
        Eyes.Follow = Views.gamepadCamera.Require<VirtualCamera>().Follow = runner.Object;

        var effects = Object.Add(new VFXManager
        {
            characterManager = runner,
            particleJump = Effects.Jump,
            particleLand = Effects.Land,
            particleFast = Effects.Step,
            enableVFX = true,
        });
        runner.OnJump.Bind(effects.ParticleJump);
        runner.OnLand.Bind(effects.ParticleLand);
        runner.OnFast.Bind(effects.ParticleFast);
        Object.With(new ClipAnimator(), new AnimatedController { characterManager = runner, rigidbodyCharacter = runner.rigidbody });
    }
}
