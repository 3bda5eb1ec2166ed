namespace Fernhallow.Tests.Playthroughs;

/// <summary>What a <see cref="Playtester"/> does with the backpack.</summary>
public static class BackpackSteps
{
    extension(Playtester player)
    {
        /// <summary>How many of an item are in the backpack; an unlocked tool counts as one.</summary>
        public int Packed(string name) => KiboBackpackMgr.GetPlayerBackpackItems(player.Name)
            .Where(entry => KiboBackpackItem.OfTemplate(entry.prefabId)!.itemName == name)
            .Sum(entry => entry.quantity);

        public bool BackpackIsOpen => KiboBackpackUIMgr.Instance.Object.IsActive;

        /// <summary>Sets the stage: the backpack holds this many more of an item.</summary>
        public void PreparePacked(Template item, int count = 1)
        {
            for (var i = 0; i < count; i++)
            {
                KiboBackpackMgr.PutItemIntoBackpack(player.Name, item.Require<KiboBackpackItem>(), ignoreDrop: true);
            }
        }

        /// <summary>Walks up to an item and picks it straight into the backpack.</summary>
        public void Pocket(SceneObject item) => player.Use(item, "拾取\n到背包");

        /// <summary>Pockets one of a heap: whichever of them gets the focus.</summary>
        public void PocketNearest(string name)
        {
            player.Approach(player.NearestItem(name), () => player.Focused?.Get<ResourceItem>()?.resourceName == name);
            player.Use("拾取\n到背包");
        }

        public void PutAway()
        {
            player.Press(Actions.PutAway);
            player.Until(() => player.Held is null);
        }

        public void OpenBackpack()
        {
            player.Press(Actions.Bag);
            player.Until(() => player.BackpackIsOpen);
        }

        /// <summary>Opens the backpack and steps to the tab and the row of an item.</summary>
        public void SelectPacked(string name)
        {
            player.OpenBackpack();
            var panel = KiboBackpackUIMgr.Instance;
            bool IsIt(long id) => KiboBackpackItem.OfTemplate(id)?.itemName == name;
            for (var presses = 0; !IsIt(panel.GetSelectedItemPrefabId()); presses++)
            {
                Assert.True(presses < 30, $"{name} is not in the backpack.");
                player.Press(panel.categoryItemInfos.Exists(entry => IsIt(entry.prefabId)) ? Key.S : Key.D);
            }
        }

        /// <summary>Throws so many of an item out of the backpack in one go, into whatever takes tosses ahead.</summary>
        public void KeepTossing(string name, int count)
        {
            var left = player.Packed(name) - count;
            player.SelectPacked(name);
            player.Hold(Actions.ItemInteract, () => player.Until(() => player.Packed(name) == left, count, $"{name} is thrown out"));
            player.Use("关闭");
            player.Seconds(0.6f);
        }

        public void TakeOut(string name)
        {
            player.SelectPacked(name);
            player.Use("拿出");
            player.Until(() => player.Holding == name);
        }
    }
}
