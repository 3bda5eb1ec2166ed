/*
 * Calls the interaction handler of a player in a running playthrough directly instead of pressing
 * keys. Each test spawns its items through the stage, asks Hands to pick, hold or pull, and checks
 * the state of both hand and item. The stage is created for every test and closed in Dispose.
 * Where an effect takes time, the stage's own waiting methods move the game on.
 */
namespace Fernhallow.Tests;

/// <summary>Requests made of a real player's hands directly, for the cases that play seldom reaches.</summary>
public sealed class HandTests : IDisposable
{
    private readonly Playthroughs.Playtester stage = Playthroughs.Playtester.In("hands", at: new Vector3(10, 0, -15));

    private PBHumanInteractHandler Hands => stage.Body.Require<PBHumanInteractHandler>();

    [Fact]
    public void AFullHandRefusesASecondItem()
    {
        var (first, second) = (Spawn(Things.Stone), Spawn(Things.Stone));
        Assert.True(Hands.pbPicker.Pick(first));
        // The refused stone must not be marked as picked either, or nobody could take it later.
        Assert.False(Hands.pbPicker.Pick(second));
        Assert.Equal((first.Object, false), (Hands.holdingItem, second.isBePicked));
    }

    [Fact]
    public void APlainPickableStaysInItsSlot()
    {
        var slot = Things.Stand.Spawn().Require<QMWGenericSlot>();
        // This item carries a bare PickableObject, and HandlePick must leave it attached to the
        // slot with the hand empty.
        var plain = Scene.Add(new SceneObject("Plain").Item(new PickableObject(), new BoxCollider())).Require<PickableObject>();
        plain.PlacedTo(null, slot);
        Hands.HandlePick(plain);
        Assert.Equal((slot, null), (plain.attachedPlace, Hands.holdingItem));
    }

    [Fact]
    public void AnItemThatThePortalHasSentIsNotAlsoPicked()
    {
        var (portal, stone) = (Scene.Find<KiboPortalSlot>()!, Spawn(Things.Stone));
        // Placing the stone sends it off at once, with no frame between, so the pick that follows
        // comes too late and must not pull it back into the hand.
        stone.PlacedTo(null, portal.slot);
        Hands.HandlePick(stone);
        Assert.Null(Hands.holdingItem);
        Assert.Equal(portal.teleportTarget.Position, stone.Object.Position);
    }

    [Fact]
    public void ASwordThatAMachineTakesInMidWindUpComesToRestAndFreesTheHand()
    {
        var item = Spawn(Things.WoodenSword);
        var sword = item.Require<PBSwordProp>();
        Hands.HandlePick(item);
        // Starts the wind-up, which also restricts the player to prop actions until the sword
        // comes to rest.
        Hands.HandleInteractHold(sword);

        // The stand takes the sword straight out of the hand. Everything the wind-up changed has
        // to be undone: the sword's state, the hand's content, the bone's anchor and the
        // restriction on actions, which would otherwise leave the player stuck.
        item.PlacedTo(null, Things.Stand.Spawn().Require<QMWGenericSlot>());
        Assert.Equal((QMWAttackState.Idle, false, null), (sword.sm.curState, sword.IsInteracting, Hands.holdingItem));
        Assert.Equal("StickBone", stage.Body.Require<PBHumanPicker>().pickPickOBone.archoringTarget!.Name);
        Assert.False(QMWPlayerActionManager.ContainsActionCondition(Hands.PlayerName!, sword.OnlyAllowPropActions));
    }

    [Fact]
    public void ARefusedPullOutCancelsOnceAndLeavesThePlant()
    {
        var plant = Things.BeetPlant.Spawn(stage.Position + stage.Body.Forward * 4, Quaternion.Identity).Require<PullableObject>();
        plant.cancelPullEffect = Effects.Refuse;
        // A condition that always refuses, so the pull can only end in a cancellation.
        plant.onPullOutConds.Add(_ => false);
        Hands.HandlePull(plant);

        stage.Until(() => !plant.isBePulling, 1);
        // The effect is spawned once per cancellation, so finding exactly one shows that it was
        // not cancelled repeatedly.
        Assert.Single(Scene.Objects(), found => found.Source == Effects.Refuse);
        Assert.True(plant.IsAlive() && stage.Body.Require<QMWPlayerStateComp>().isIdle);
    }

    [Fact]
    public void APlantReleasedAfterALongStillPullStillSpringsBack()
    {
        var plant = Things.BeetPlant.Spawn(stage.Position + stage.Body.Forward * 2.5f, Quaternion.Identity).Require<PullableObject>();
        // Noted before the pull, as the place the head must return to.
        var rest = plant.head.Position;
        // Holds the player still, so that the plant is stretched for three seconds without any
        // movement.
        stage.Body.Require<Body>().IsKinematic = true;
        Hands.HandlePull(plant);
        stage.Seconds(3);

        Hands.HandleRestPulling();
        stage.Seconds(2);
        Assert.InRange(Vector3.Distance(rest, plant.head.Position), 0, 0.02f);
    }

    [Fact]
    public void AnotherPlayersFocusNeitherShowsHereNorSpoilsOurs()
    {
        var guest = Scene.Find<NetworkPlayerHandler>()!.SpawnGuest("P2", seat: 1).Require<QMWPlayerInteractionManager>();
        var pump = Scene.Find<QMWHoldInteractable>()!.Object;
        // Puts the guest in front of the pump, away from our player, whose own hint must stay
        // empty.
        ObjectTeleportHelper.TeleportTo(guest.Object, pump.Position + new Vector3(0, 1, -1.3f), Quaternion.Identity);
        stage.Frames(3);
        Assert.Equal(("Pump", ""), (guest.FocusHint, UI_FocusObjectNameTips.Instance.text!.Text));

        // To a guest with full hands the stone before us is nothing, and the guest asks it last.
        guest.interactHandler.HandlePick(Spawn(Things.Stick));
        // The guest stands 3 ahead and faces us, and the stone is put at 1.5, halfway between, so
        // both players have it in front of them.
        ObjectTeleportHelper.TeleportTo(
            guest.Object, stage.Body.Position + stage.Body.Forward * 3, Quaternion.Look(-stage.Body.Forward));
        stage.Prepare(Things.Stone, stage.Position + stage.Body.Forward * 1.5f + Vector3.Up * 0.2f);
        stage.Frames(3);
        Assert.True(stage.IsOffered("拾取"));
    }

    public void Dispose() => stage.Dispose();

    private PickableObject Spawn(Template item) => stage.Prepare(item, stage.Position + Vector3.One).Require<PickableObject>();
}
