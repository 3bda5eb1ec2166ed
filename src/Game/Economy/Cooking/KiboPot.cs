/*
 * Runs rounds through cookState: Idle takes ingredients, Cook counts time in OnUpdate, Finish
 * waits 0.8 seconds, and Serve throws out the products and returns to Idle. CheckAcceptItem
 * screens an item, OnAcceptItemCallback tosses it in, and AddIngredient records it and uses it up.
 * Two lists carry the round: ingredients holds names for matching recipes, and foodPrefabList
 * holds what comes out if none matches.
 */
namespace Fernhallow.Game;

/// <summary>
/// A pot that takes a few ingredients, rattles for a while and throws out a dish, or each ingredient cooked alone.
/// </summary>
public class KiboPot : QMWLossySlot
{
    private const float FinishTime = 0.8f;
    private const float LidRattleTime = 0.065f;

    public KiboTag acceptTag = KiboTag.Ingredient;

    /// <summary>The <see cref="KiboRecipe"/>s, tried in order.</summary>
    public StaticObjectList? recipes;

    /// <summary>Negative for no limit.</summary>
    public int maxIngredientNum = 3;

    /// <summary>Seconds for each ingredient that has a food.</summary>
    public float cookTime;

    /// <summary>The speed at which products fly out.</summary>
    public float pupOutForce = 4;

    public KiboPotInputArea inputArea = null!;
    public SceneObject pot = null!;
    public SceneObject lid = null!;
    public SceneObject productPos = null!;

    /// <summary>Carried only: products start at <see cref="productPos"/>.</summary>
    public SceneObject? dropPos;

    /// <summary>How far products scatter, as a share of their upward speed.</summary>
    public float randomDropRadius = 1;

    public SceneObject? addIngredientEffectPrefab;
    public SceneObject? addIngredientEffectSpawnPos;
    public SceneObject? finishEffect;
    public SceneObject? finishEffectSpawnPos;
    public ParticleEmitter? explosionEffect;
    public State cookState;
    /// <summary>
    /// Set before creation, it makes OnCreate start cooking; StartCook sets it and PopUpProduct
    /// clears it.
    /// </summary>
    public bool isNeedCook;
    public float cookTimeCount;
    public List<string> ingredients = [];
    public List<SceneObject> foodPrefabList = [];

    /// <summary>Where a pot is in its round.</summary>
    public enum State
    {
        Idle,
        Cook,
        Finish,
    }

    public int curIngredientNum => foodPrefabList.Count;
    /// <summary>
    /// An ingredient without a food adds no time: with a cookTime of 5 and three ingredients, one
    /// of them without a food, this is 10 seconds.
    /// </summary>
    public float cookTimeByIngredient => cookTime * curIngredientNum;

    /// <summary>
    /// An item without a food passes only if it lacks the Ingredient tag, so it can enter only a
    /// pot whose acceptTag is something else.
    /// </summary>
    public virtual bool CheckAddIngredientCondition(KiboIngredient ingredient) =>
        HasRoomAfter(ingredients.Count)
        && cookState == State.Idle
        && ingredient.Object.Get<KiboObjectIdentifier>() is { } identifier
        && identifier.CheckTag(acceptTag)
        && (ingredient.foodPrefab is not null || !identifier.CheckTag(KiboTag.Ingredient));

    public void AddIngredient(KiboIngredient ingredient)
    {
        if (ingredient.IsGone() || !HasRoomAfter(curIngredientNum))
        {
            return;
        }

        if (ingredient.foodPrefab is { } food)
        {
            foodPrefabList.Add(food);
        }

        // The name goes in even without a food, so that recipes can ask for such an item.
        ingredients.Add(ingredient.Object.Require<KiboObjectIdentifier>().objectName);
        SpawnMgr.SpawnAt(addIngredientEffectPrefab, (addIngredientEffectSpawnPos ?? productPos).Position);
        IsDestoryComp.Consume(ingredient.Object);
    }

    public override bool CheckAcceptItem(InteractComp? interactor, IPlaceable? item) =>
        item?.Object.Get<KiboIngredient>() is { } ingredient
            && CheckAddIngredientCondition(ingredient) && base.CheckAcceptItem(interactor, item);

    /// <summary>Tosses the ingredient over the pot, from where it falls into the input area.</summary>
    public override void OnAcceptItemCallback(InteractComp? interactor, IPlaceable item)
    {
        var pickable = item as PickableObject;
        pickable?.SetPhysicActive(true);
        pickable?.attachedPlace = null;
        item.Object.Get<QMWFocusable>()?.isFocusable = false;
        item.Object.JumpTo(productPos.Position, 1, 0.3f).Then(() =>
        {
            // Stopped at the end of the jump, the item drops from there, and the callbacks hear of
            // it only now, not at the moment of the toss.
            pickable?.rb?.Velocity = Vector3.Zero;
            acceptItemCallbacks?.Invoke(this, item);
        });
        if (randomRotation)
        {
            item.Object.RotateTo(Dice.Rotation, 0.5f);
        }
    }

    public void StartCook()
    {
        isNeedCook = true;
        cookState = State.Cook;
        cookTimeCount = 0;
        inputArea.SetTriggerAreaActive(false);
        // Ends an earlier scale tween, such as the punch from Serve, before the new shake starts.
        Object.CompleteTweens();
        Object.ShakeScale(cookTimeByIngredient, 0.05f);
        pot.ShakeRotation(cookTimeByIngredient, 2);

        lid.KillTweens();
        lid.SetActive(true);
        // Serve leaves the lid high above and inactive, so each round puts it back first.
        lid.LocalPosition = Vector3.Zero;
        // After the first tilt to -4 the lid swings between -4 and 4 degrees, 0.065 seconds each
        // way.
        TiltLid(-4).Then(() => TiltLid(4).Looped(backAndForth: true));
    }

    public virtual void ProductGeneration()
    {
        // A matching recipe gives one dish for the whole pot; without one, three foods give three
        // products.
        foreach (var product in FindRecipeProduct() is { } dish ? [dish] : foodPrefabList)
        {
            PopUpProduct(SpawnProduct(product));
        }
    }

    public virtual void PopUpProduct(SceneObject product)
    {
        var spread = Dice.InsideCircle * randomDropRadius;
        // With a pupOutForce of 4, a spread of (0.5, 0) gives the velocity (2, 4, 0).
        product.Require<Body>().Velocity = new Vector3(spread.X, 1, spread.Y) * pupOutForce;
        isNeedCook = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (isNeedCook)
        {
            StartCook();
        }
    }

    protected override void OnUpdate()
    {
        // Time is added only in Cook, as the second test is not reached in other states;
        // OnCookFinish leaves Cook, so it runs once a round.
        if (cookState == State.Cook && (cookTimeCount += Clock.DeltaTime) >= cookTimeByIngredient)
        {
            OnCookFinish();
        }
    }

    /// <summary>The product of the first recipe that the ingredients match.</summary>
    protected SceneObject? FindRecipeProduct()
    {
        Log.Info("GetRecipeFoodByIngredient");
        // The first match wins, so a broad recipe ahead of a narrow one hides it.
        foreach (var recipe in recipes?.managedItems.OfType<KiboRecipe>() ?? [])
        {
            Log.Info(recipe.productName);
            if (recipe.CheckMarch(ingredients))
            {
                return recipe.productPrefab;
            }
        }

        return null;
    }

    protected SceneObject SpawnProduct(SceneObject template) =>
        SpawnMgr.SpawnGameObject(template, productPos.Position, Dice.Rotation);

    /// <summary>
    /// With a limit of 3, counts 0 to 2 pass; a limit of 0 refuses everything.
    /// </summary>
    private bool HasRoomAfter(int count) => maxIngredientNum < 0 || count < maxIngredientNum;

    private Tween TiltLid(float degrees) => lid.LocalRotateTo(Quaternion.Euler(0, 0, degrees), LidRattleTime).Eased(Ease.Linear);

    private void OnCookFinish()
    {
        cookState = State.Finish;
        inputArea.SetTriggerAreaActive(true);
        Object.CompleteTweens();
        pot.CompleteTweens();
        Object.ShakeScale(FinishTime, 0.3f);

        // Filed under the pot, so that nothing is served from one that was demolished meanwhile.
        Clock.UnscaledDelay(FinishTime, this).OnCompleted(Serve);
    }

    private void Serve()
    {
        Object.CompleteTweens();
        Object.PunchScale(new Vector3(0.1f), 0.35f).Eased(Ease.OutSine);
        SpawnMgr.SpawnAt(finishEffect, (finishEffectSpawnPos ?? productPos).Position);
        // Must come before the lists are cleared, since the products are found from them.
        ProductGeneration();
        foodPrefabList.Clear();
        ingredients.Clear();
        cookState = State.Idle;
        explosionEffect?.Play();
        lid.CompleteTweens();
        lid.LocalJumpTo(Vector3.Up * 15, 1, 0.5f).Then(() => lid.SetActive(false));
    }
}
