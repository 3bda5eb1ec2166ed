/*
 * Checks what may enter a player's backpack and how entries are counted. Items go in through the
 * static methods of KiboBackpackMgr, and the tests then read back the list kept for each player
 * name.
 */
namespace Fernhallow.Tests;

public class BackpackTests : Sandbox
{
    [Fact]
    public void AnItemGoesIntoOneBackpackOnlyButATemplateAsOftenAsAsked()
    {
        var beet = Things.Beet.Spawn().Require<KiboBackpackItem>();
        // The first player gets the spawned beet, after which the same object is refused to the
        // second.
        Assert.Equal([true, false], ((string[])["P1", "P2"]).Select(name => KiboBackpackMgr.PutItemIntoBackpack(name, beet, true)).ToArray());

        foreach (var template in (Template[])[Things.Beet, Toys.Stool, Toys.Stool, Things.Beet])
        {
            KiboBackpackMgr.PutItemIntoBackpack("P1", template.Require<KiboBackpackItem>(), true);
        }

        // The spawned beet and two from the template share one entry of 3, while the two stools do
        // not stack and take an entry each.
        Assert.Equal([3, 1, 1], KiboBackpackMgr.GetPlayerBackpackItems("P1").Select(entry => entry.quantity));
        Assert.Empty(KiboBackpackMgr.GetPlayerBackpackItems("P2"));
    }

    [Fact]
    public void WhatIsNotHeldIsNotPutAwayAndACountNeverGoesBelowZero()
    {
        ExpectError("Unexpected error!");
        ExpectError("Invalid quantity!");
        var (store, beet) = (KiboBackpackMgr.Instance, Things.Beet.Spawn().Require<KiboBackpackItem>());
        // Without ignoreDrop the item has to be in the player's hand. Nobody holds it, so it is
        // refused and must not be marked for destruction.
        Assert.False(KiboBackpackMgr.PutItemIntoBackpack("P1", beet, ignoreDrop: false));
        Assert.False(beet.Object.IsDoomed);

        KiboBackpackMgr.PutItemIntoBackpack("P1", beet, ignoreDrop: true);
        // Taking 2 from 1 is refused and leaves the count alone, so taking 1 still works and
        // removes the emptied entry.
        Assert.False(store.ModifyBackpackItemCount("P1", beet.prefabId, -2));
        Assert.True(HasLogged("Invalid quantity!"));
        Assert.True(store.ModifyBackpackItemCount("P1", beet.prefabId, -1));
        Assert.Empty(KiboBackpackMgr.GetPlayerBackpackItems("P1"));
    }
}
