/*
 * Checks the slot of a stand: what it accepts, how its stack behaves, and what happens when items
 * or the slot go away. Each test starts with a fresh empty stand, and Crate supplies items of
 * equal height. Item and slot refer to each other, through attachedPlace and holdingItemList, and
 * much here is about keeping these two in step.
 */
namespace Fernhallow.Tests;

public class SlotTests : Sandbox
{
    private readonly QMWGenericSlot slot;

    public SlotTests() => slot = Things.Stand.Spawn().Require<QMWGenericSlot>();

    [Fact]
    public void AStackMustStayStrictlyBelowItsHeightLimit()
    {
        var (first, second) = (Crate(), Crate());
        first.PlacedTo(null, slot);
        // The limit is exactly the height of two crates. Reaching it is already too much, so the
        // second crate fits only once 0.01 is added.
        slot.maxStackHeight = 2 * BaseItemSlot.GetItemHeight(first);
        Assert.False(slot.CheckAcceptItem(null, second));
        slot.maxStackHeight += 0.01f;
        Assert.True(slot.CheckAcceptItem(null, second));
        Assert.False(slot.CheckAcceptItem(null, Things.BeetPlant.Spawn().Require<PullableObject>()));
    }

    [Fact]
    public void AnItemTakenFromTheMiddleCanBeFocusedAgainAndTheRestSettle()
    {
        PickableObject[] crates = [Crate(), Crate(), Crate()];
        Array.ForEach(crates, crate => crate.PlacedTo(null, slot));
        // In a stack only the lowest crate can be focused.
        Assert.Equal([true, false, false], crates.Select(crate => crate.focusable!.isFocusable));

        crates[1].RemovedFrom(null);
        Assert.Equal([true, true, false], crates.Select(crate => crate.focusable!.isFocusable));
        Assert.Equal([crates[0].Object, crates[2].Object], slot.placeableRootPoint.Children.Where(child => child.Has<PickableObject>()));
        // The top crate has dropped by one crate's height of 0.7 and now lies directly on the
        // lowest.
        Assert.Equal(0.7f, crates[2].Object.Position.Y - crates[0].Object.Position.Y, 1e-3f);
    }

    [Fact]
    public void ItemsOutliveTheirSlotAndASlotOutlivesItsItems()
    {
        var (gone, moved, left) = (Crate(), Crate(), Crate());
        Array.ForEach([gone, moved, left], crate => crate.PlacedTo(null, slot));
        // A destroyed item and one moved to another slot must both leave the list, so that only
        // the third remains.
        gone.Object.DestroyNow();
        moved.PlacedTo(null, Things.Stand.Spawn().Require<QMWGenericSlot>());
        Assert.Equal([left], slot.holdingItemList);

        // An entry that no longer points back at the slot must not hold up its end.
        slot.holdingItemList.Insert(0, Crate());
        slot.Object.DestroyNow();
        Assert.True(left.IsAlive());
        // The slot had switched the crate's physics off; when the slot goes, the crate must be
        // able to fall again.
        Assert.False(left.rb!.IsKinematic);
    }

    [Fact]
    public void AnItemThatKeepsItsPhysicsInSlotsIsStillHeldFastWhenTheSlotSaysSo()
    {
        // The two flags disagree: the item would keep its physics, the slot wants it off. The
        // slot's wish wins, so the body turns kinematic and the collider a trigger.
        var crate = Crate();
        (crate.disablePhysicOnSlot, slot.disableHoldingItemPhysic) = (false, true);
        crate.PlacedTo(null, slot);
        Assert.True(crate.rb!.IsKinematic && crate.coll!.IsTrigger);
    }

    /// <summary>
    /// The suffix "(Clone)" is disregarded when names are compared, but any other addition, such as
    /// " 1", makes a different name.
    /// </summary>
    [Theory]
    [InlineData("木箱", true)]
    [InlineData("木箱(Clone)", true)]
    [InlineData("木箱 1", false)]
    public void ANameHookTakesAnOriginalAndItsCopies(string name, bool accepted)
    {
        var hook = new Game.InteractSystem.GenericSlotHook { GOArg = Things.Crate };
        Assert.Equal(accepted, hook.GetHookFunction()!(new SceneObject(name)));
    }

    private static PickableObject Crate() => Things.Crate.Spawn().Require<PickableObject>();
}
