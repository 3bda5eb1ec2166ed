namespace Fernhallow.Content;

/// <summary>Market stalls that sell for carrots: the goods on the counter, the cash box on the ground to the right.</summary>
public static class Counters
{
    /// <param name="stock">The list in the data files that it sells.</param>
    /// <param name="endless">It sells its first product again and again.</param>
    public static QMWSlotSeller AddCounter(
        this SceneObject parent, string stock, string sign, Vector3 at, Color awning, bool endless = false)
    {
        var counter = parent.AddChild($"Counter ({stock})", at);
        counter.Place(Scenery.Stall(awning));
        counter.AddChild("Sign").Stands(Box(1.7f, 0.56f, 0.07f, Palette.Cream).At(-0.6f, 0.52f, -0.47f));
        counter.AddSignText(sign, new(-0.6f, 0.52f, -0.52f), 1.55f, 0.46f, 0.32f);
        return counter.Sells(stock, new(0.25f, 1.02f, -0.38f), new(1.2f, 0, -1.3f), endless);
    }

    /// <summary>Shows the goods at an angle: a tool that stood upright would hide its head under the awning.</summary>
    public static void Slanting(this QMWSlotSeller counter, Vector3 degrees)
    {
        counter.previewRoot.LocalEulerAngles = degrees;
        counter.previewRoot.LocalPosition += Vector3.Left * 0.55f;
    }

    /// <summary>Makes any stand a counter, with its goods and its cash box at these places.</summary>
    public static QMWSlotSeller Sells(this SceneObject stand, string stock, Vector3 goods, Vector3 cashBox, bool endless = false)
    {
        var box = stand.AddBin("Cash box", cashBox, 1.15f, Palette.Wood);
        var emblem = ProduceLooks.Carrot(0.34f, Palette.Carrot, Palette.Leaf).Scaled(1, 1, 0.4f).Turned(z: -70);
        box.Object.Parent!.Looks(emblem.At(-0.08f, 0.24f, -0.65f));

        // Buyers stand to the left, where they hide nothing and the coins in the cash box do not draw their eye first.
        stand.Senses(3, 1.2f, 1.2f).Attended(new(-0.6f, 0.6f, -0.85f));
        var bubble = stand.Bubble(2.6f);
        (bubble.useContinueHint, bubble.typeWriter.LetterByLetter) = (false, false);
        var seller = stand.Add(new QMWSlotSeller
        {
            shopProducts = EconomyData.ProductsOf(stock),
            lockProductIndex = endless,
            resourceArea = box,
            previewRoot = stand.AddChild("Goods", goods),
            interactDesc = "购买",
        });
        stand.AddChild("Payment", new(-0.6f, 0, -0.4f)).Senses(1.2f, 1.2f, 1.2f).Attended(Vector3.Up * 0.6f).Add(new PaymentSlot
        {
            seller = seller,
            interactDesc = "付款",
            randomRotation = true,
            placeableRootPoint = box.Object.Parent!.Require<QMWLossySlot>().placeableRootPoint,
        });
        stand.With(new QMWSlotSellerComponent(), new QMWSlotSellerUI { slotSeller = seller, chatBubble = bubble }).Saved();
        return seller;
    }

    /// <summary>A sale that completes by itself when the last carrot lands in the cash box, and takes the stand with it.</summary>
    public static void AddHonestyStand(this SceneObject parent, string stock, Vector3 at)
    {
        var stand = parent.AddChild("Honesty stand", at)
            .Looks(
                Taper(0.55f, 0.45f, 0.7f, Palette.WoodDark).Above(0.3f, Palette.WoodLight).Standing(),
                Cylinder(0.38f, 0.08f, Palette.Red).At(y: 0.73f))
            .Solid(new(0, 0.35f, 0), new(0.9f, 0.7f, 0.9f));
        var cashBox = new Vector3(1.6f, 0, 0);
        var seller = stand.Sells(stock, Vector3.Up * 0.8f, cashBox);
        stand.AddChild("Till", cashBox).Senses(1, 0.6f, 1).Add(new AutoBuyGoodInputArea
        {
            autoBuyTargetSeller = seller,
            targetResourceItemName = Crops.Money,
            destoryTargetEnterItem = false,
            disableCollider = false,
        });
    }
}
