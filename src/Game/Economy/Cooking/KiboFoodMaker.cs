/*
 * Cooks over time in OnUpdate: HandleCook adds frame time to cookedTime while the slot's bottom
 * item is an ingredient with a food, then swaps the item for that food. OnCreate sets up the slot,
 * adding the test that an item's resource name is in recipes and restarting the time when an item
 * is accepted.
 */
namespace Fernhallow.Game;

/// <summary>A grill: it cooks the ingredient at the bottom of its slot and leaves the food in its place.</summary>
public class KiboFoodMaker : Component
{
    public SceneObject? cookFinishEffect;

    /// <summary>The one on the same object when not set.</summary>
    public QMWGenericSlot slot = null!;

    public string interactDesc = "烧烤";
    public float cookSpeedFactor = 1;
    public bool useStaticRecipes;
    public StaticStringList? staticRecipes;

    /// <summary>The resource names that may be laid on the grill.</summary>
    public List<string> recipes = [];

    public float cookedTime;

    public bool CheckIngredient(SceneObject target) =>
        target.Get<ResourceItem>() is { } item && recipes.Contains(item.resourceName);

    public virtual void HandleCook()
    {
        if (slot.bottomHoldingItem is not { } raw || raw.Object.Get<KiboIngredient>() is not { foodPrefab: { } foodPrefab } ingredient)
        {
            return;
        }

        cookedTime += Clock.DeltaTime;
        // A baseCookTime of 5 with a cookSpeedFactor of 2 takes 2.5 seconds.
        if (cookedTime < ingredient.baseCookTime / cookSpeedFactor)
        {
            return;
        }

        var food = SpawnMgr.SpawnGameObject(foodPrefab, raw.Object.Position, Quaternion.Identity);
        var effect = SpawnMgr.SpawnAt(cookFinishEffect, Object.Position);
        effect?.LocalScale = new Vector3(ingredient.cookFinishEffectScale * Object.LocalScale.X);
        // The raw item leaves the slot before the food goes in, and the place animation is off
        // just for that step, so that the food appears in place without it.
        raw.RemovedFrom(null);
        slot.enablePlaceAnimation = false;
        food.Require<PickableObject>().PlacedTo(null, slot);
        slot.enablePlaceAnimation = true;
        IsDestoryComp.Consume(raw.Object);
        cookedTime = 0;
    }

    protected override void OnCreate()
    {
        if (useStaticRecipes && staticRecipes is not null)
        {
            recipes = staticRecipes.managedItems;
        }

        slot ??= Require<QMWGenericSlot>();
        slot.interactDesc = interactDesc;
        slot.extraAcceptConds.Add(CheckIngredient);
        slot.acceptItemCallbacks += (_, _) => cookedTime = 0;
    }

    protected override void OnUpdate() => HandleCook();
}
