/*
 * Sells the product at curProductIndex for items found in resourceArea. The index lives in the
 * QMWSlotSellerComponent, whose setter calls back into UpdateCurProductPreview, so the preview
 * follows the index. An interaction runs PurchaseCurProduct, which matches the payment, consumes
 * it and hands over the product; only then does the index advance. PurchaseCurProduct itself
 * leaves the index alone, so a direct caller decides what follows the sale.
 */
namespace Fernhallow.Game;

/// <summary>A counter that sells its products one after the other, for the items in its cash box.</summary>
public class QMWSlotSeller : QMWTriggerInteractable
{
    public List<ShopProduct> shopProducts = [];

    /// <summary>Keep selling the same product.</summary>
    public bool lockProductIndex;

    /// <summary>The cash box.</summary>
    public ResourceArea resourceArea = null!;

    /// <summary>Where a product goes when the buyer's hands are full.</summary>
    public BaseItemSlot? goodOutputSlot;

    public SceneObject previewRoot = null!;

    private QMWSlotSellerComponent? foundComponent;
    private SceneObject? preview;

    public QMWSlotSellerComponent sellerComponent => foundComponent ??= Require<QMWSlotSellerComponent>();
    public override string interactAction => "ItemInteract";
    public bool isSoldOut => curProductIndex >= shopProducts.Count;
    /// <summary>
    /// Null once the index equals the count: with 3 products, index 3 means sold out.
    /// </summary>
    public ShopProduct? curShopProduct => shopProducts.ElementAtOrDefault(curProductIndex);

    public int curProductIndex
    {
        get => sellerComponent.CurProductIndex;
        set => sellerComponent.CurProductIndex = value;
    }

    public void UpdateCurProductPreview()
    {
        // The old preview goes before the null check, so a sold-out counter is left showing
        // nothing.
        preview.IfAlive()?.DestroyNow();
        if (curShopProduct is not { } product)
        {
            return;
        }

        preview = EasyPreview.CreatePreviewWithFullGFX(product.productPrefab);
        preview.SetParent(previewRoot);
        preview.LocalRotation = Quaternion.Identity;
        // Lifts the preview by half its mesh height, so a mesh centred on its origin stands on
        // previewRoot: height 1 gives 0.5, no mesh gives 0.
        preview.LocalPosition = Vector3.Up * (preview.GetInChildren<MeshView>()?.Bounds.Size.Y ?? 0) / 2;
    }

    /// <summary>Whether the cash box pays for the present product, and with which items.</summary>
    public bool TryPurchaseCurProduct(out List<ResourceItem> needConsumeItems)
    {
        needConsumeItems = [];
        if (curShopProduct is not { } product)
        {
            Log.Error("No shop product selected");
            return false;
        }

        if (!resourceArea.CheckResourceDemands(product.resourceDemands, out var matched))
        {
            return false;
        }

        Log.Info($"{product.resourceDemands.Count} items found");
        needConsumeItems = matched;
        return true;
    }

    public bool PurchaseCurProduct(InteractComp? interactor)
    {
        if (!TryPurchaseCurProduct(out var payment))
        {
            return false;
        }

        ResourceArea.Consume(payment);
        // Relies on curShopProduct still being the one just paid for, so the index may advance
        // only after this.
        var product = SpawnMgr.SpawnAt(curShopProduct!.productPrefab, previewRoot)!.Require<PickableObject>();
        // A null interactor or full hands falls through to the output slot; without a slot the
        // product stays where it spawned.
        if (interactor is { holdingItem: null, Picker: { } hands })
        {
            hands.Pick(product);
        }
        else if (goodOutputSlot is not null)
        {
            product.PlacedTo(null, goodOutputSlot);
        }

        return true;
    }

    public override bool CheckInteractCond(InteractComp interactor) =>
        !isSoldOut && (goodOutputSlot is not null || interactor.holdingItem is null);

    public override bool OnInteract(InteractComp interactor)
    {
        base.OnInteract(interactor);
        if (!PurchaseCurProduct(interactor))
        {
            EasyNotification.ShowNotification("收银台内的货币不足！无法购买商品！");
            return false;
        }

        if (!lockProductIndex)
        {
            // The setter also rebuilds the preview. After the last product the index equals the
            // count and CheckInteractCond refuses further sales.
            curProductIndex++;
        }

        return true;
    }

    protected override void OnCreate() => UpdateCurProductPreview();
}
