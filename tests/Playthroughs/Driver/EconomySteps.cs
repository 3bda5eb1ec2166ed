namespace Fernhallow.Tests.Playthroughs;

/// <summary>How a <see cref="Playtester"/> farms, trades, builds and cooks. Each step walks up to its thing first.</summary>
public static class EconomySteps
{
    extension(Playtester player)
    {
        public KiboFallowLand PlotAt(Vector3 spot) =>
            Scene.FindAll<KiboFallowLand>().MinBy(plot => Vector3.Distance(plot.Object.Position, spot))!;

        /// <summary>The counter that offers this product now.</summary>
        public QMWSlotSeller CounterOf(string product) =>
            player.Nearest<QMWSlotSeller>(counter => counter.curShopProduct?.productName == product);

        /// <summary>How many items of a name there are in the world.</summary>
        public int CountOf(string name) =>
            Scene.FindAll<KiboObjectIdentifier>().Count(item => item.objectName == name && item.Get<Body>() is not null);

        /// <summary>Sets the stage: carrots lie in a row on the ground.</summary>
        public void PrepareCarrots(int count, Vector3 at)
        {
            for (var i = 0; i < count; i++)
            {
                player.Prepare(Crops.Carrot, at + new Vector3(0, 0.3f, -0.6f * (i + 1)));
            }
        }

        /// <summary>Sows a plot from the bag in hand.</summary>
        public void Sow(KiboFallowLand plot)
        {
            player.FocusPlot(plot);
            player.Use("种植");
            player.Until(() => plot.isGrowing, 1, "the plot is sown");
        }

        /// <summary>Plots lie close together, so this steps onto the one meant until it has the focus.</summary>
        public void FocusPlot(KiboFallowLand plot)
        {
            player.WalkTo(plot.Object.Position + (player.Position - plot.Object.Position).Flat.Normalized * 0.7f, within: 0.3f);
            player.Face(plot.Object.Position);
            player.Focus(plot.Object);
        }

        /// <summary>Empties the bucket in hand once, over a spot and whatever lies round it.</summary>
        public void Water(Vector3 spot)
        {
            player.WalkTo(spot, within: 1.9f);
            player.Face(spot);
            player.Swing();
        }

        public void FillBucket() => player.Use(player.Nearest<KiboWaterSourceInstance>().Object, "接水");

        /// <summary>Waits for a plot's crop to ripen, and takes it into the hands.</summary>
        public void Harvest(KiboFallowLand plot)
        {
            player.Until(() => plot.FindGrownVegetable(out _) is not null, 40, "the crop is ripe");
            var crop = plot.growingVege!;
            if (crop.Has<PullableObject>())
            {
                player.Pull(crop);
            }
            else
            {
                player.Pick(crop);
            }
        }

        /// <summary>Takes the rope of a basket and tows it along some spots.</summary>
        public void Tow(SceneObject basket, params Vector3[] way)
        {
            player.WalkTo(basket.Position + basket.Forward * 2.5f);
            player.Use(basket.Require<DraggableObject>().pullable!.Object, "用绳牵");
            Array.ForEach(way, spot => player.WalkTo(spot));
            player.Use("松手");
        }

        /// <summary>Takes whatever comes first out of a basket from the side, since its front offers the rope.</summary>
        public void TakeFrom(SceneObject basket)
        {
            var item = basket.GetInChildren<Vegetable>()!.Object;
            var side = basket.Right * (Vector3.Dot(item.Position - basket.Position, basket.Right) < 0 ? -2 : 2);
            if (Vector3.Dot(player.Position - basket.Position, side) < 0)
            {
                player.WalkTo(basket.Position - side - basket.Forward * 2);
                player.WalkTo(basket.Position + side - basket.Forward * 2);
            }

            player.WalkTo(basket.Position + side - basket.Forward * 0.6f);
            player.Face(item.Position);
            player.Use("拾取");
            Assert.NotNull(player.Held);
        }

        /// <summary>Sells what is in hand, and waits for the carrots to drop into the tray.</summary>
        public void Sell()
        {
            var machine = player.Nearest<SellMachine>();
            player.Use(machine.inputSlot.Object, "出售");
            player.AwaitPayout(machine);
        }

        /// <summary>Sells all of a kind that the backpack holds.</summary>
        public void SellPacked(string name)
        {
            var machine = player.Nearest<SellMachine>();
            player.WalkTo(machine.inputSlot.Object.Position.Flat + Vector3.Back * 2);
            player.Face(machine.inputSlot.Object.Position);
            player.KeepTossing(name, player.Packed(name));
            player.AwaitPayout(machine);
        }

        private void AwaitPayout(SellMachine machine)
        {
            player.Until(() => !machine.door!.ActiveSelf, 10, "the payout is over");
            player.Seconds(0.6f);
        }

        /// <summary>Takes a tool for the first time, and reads what the game says about it.</summary>
        public SceneObject PickTool(string name)
        {
            var tool = player.Pick(name);
            player.ClosePopups();
            return tool;
        }

        /// <summary>Tosses what is in hand into the crate that an area counts.</summary>
        public void TossInto(ResourceArea crate)
        {
            player.PlaceInto(crate.Object.Parent!);
            player.Seconds(0.3f);
        }

        /// <summary>Tops a crate up to so many items of a name: out of the backpack, or else the nearest loose ones.</summary>
        public void Fill(ResourceArea crate, string name, int count)
        {
            for (var missing = count - crate.CountResourcesOfType(name); missing > 0; missing--)
            {
                if (player.Packed(name) > 0)
                {
                    player.TakeOut(name);
                }
                else
                {
                    player.Pick(player.Nearest<PBPickableObject>(item =>
                        item.Get<ResourceItem>() is { } loose
                            && loose.resourceName == name && !crate.AreaItems.Contains(loose)).Object);
                }

                player.TossInto(crate);
            }
        }

        /// <summary>Tops the cash box up to the price, out of the backpack as far as that goes, and buys.</summary>
        public void Buy(string product)
        {
            var counter = player.CounterOf(product);
            var price = counter.curShopProduct!.resourceDemands[0];
            var owed = price.amount - counter.resourceArea.CountResourcesOfType(price.resourceName);
            if (Math.Min(owed, player.Packed(price.resourceName)) is > 0 and var packed)
            {
                player.StepUpTo(counter.Object);
                player.KeepTossing(price.resourceName, packed);
                // A toss that bounces off the box's rim is picked up again below.
                player.Within(1.5f, () => counter.resourceArea.CountResourcesOfType(price.resourceName) == price.amount - owed + packed);
            }

            // A coin that rolls off the box just as the button is pressed leaves it short: the player adds one and buys again.
            for (int tries = 1; ; tries++)
            {
                player.Fill(counter.resourceArea, price.resourceName, price.amount);
                player.StepUpTo(counter.Object);
                player.Use("购买");
                if (player.Within(1, () => player.Holding == product || counter.curShopProduct?.productName != product))
                    break;
                if (tries == 3)
                    player.Fail($"{product} is not bought");
            }

            player.ClosePopups();
        }

        /// <summary>Stands before a counter or a bench, clear of the crate at its side.</summary>
        public void StepUpTo(SceneObject stand)
        {
            var front = stand.Require<QMWFocusable>().focusHandlePoint.Position.Flat;
            player.WalkTo(front + Vector3.Back * 0.9f, within: 0.35f);
            player.Face(front);
            player.Until(() => player.Focused == stand, 1, $"{stand.Name} has the focus");
        }

        /// <summary>Builds the kit in hand on a spot, from the south.</summary>
        public SceneObject Build(Vector3 spot)
        {
            var kit = player.Held!.Require<QMWBuildingPart>();
            var name = kit.buildingPrefab.Name;
            player.AimKitAt(spot);
            player.Use("建造");
            player.Until(() => kit.IsGone(), 1, $"{name} is built");
            player.Seconds(0.6f);
            return player.Nearest(name);
        }

        /// <summary>Shows the ghost of the kit in hand, and walks until it stands about on a spot.</summary>
        public SceneObject AimKitAt(Vector3 spot)
        {
            var kit = player.Held!.Require<QMWBuildingPart>();
            player.WalkTo(spot + Vector3.Back * QMWBuildingPart.StartDistance, within: 0.3f);
            player.Face(spot);
            if (kit.state == QMWBuildingPart.State.Normal)
            {
                player.Use("开始建造");
            }

            player.Seconds(0.2f);
            return kit.preview!;
        }

        /// <summary>Knocks a building down with the mallet in hand.</summary>
        public void Demolish(SceneObject building)
        {
            player.Use(building, "拆除");
            player.Until(() => building.IsGone(), 1, $"{building.Name} is down");
        }

        /// <summary>Makes a product of what lies in the bench's crate, and leaves the bench again.</summary>
        public void Craft(KiboWorkshop bench, string product)
        {
            var name = player.Name;
            var before = player.CountOf(product);
            player.StepUpTo(bench.Object);
            player.Use("使用工作台");
            for (var i = 0; i < bench.recipes.Count && KiboWorkshopMgr.GetPlayerChooseRecipe(name)?.productName != product; i++)
            {
                player.Use("下一个");
            }

            player.Use("制作");
            player.Until(() => player.CountOf(product) > before, 1, $"{product} is made");
            player.Use("退出工作台");
            player.Seconds(0.5f);
        }

        /// <summary>Puts the ingredient in hand into a pot.</summary>
        public void AddTo(KiboPot pot)
        {
            var before = pot.ingredients.Count;
            player.PlaceInto(pot.Object);
            player.Until(() => pot.ingredients.Count > before, 2, "the pot has taken it");
        }

        /// <summary>Starts a pot, and waits until what it makes has landed.</summary>
        public void Cook(KiboPot pot, Action? whileCooking = null)
        {
            player.Use(pot.Object, pot.Require<KiboPotTrigger>().interactDesc);
            whileCooking?.Invoke();
            player.Until(() => pot.cookState == KiboPot.State.Idle, 10, "the pot is done");
            player.Seconds(1);
        }

        public void Eat(Action? whileChewing = null) => player.Hold(Actions.ThirdInteract, () =>
        {
            whileChewing?.Invoke();
            player.Until(() => player.Held is null, 3, "the food is eaten");
        });
    }
}
