namespace Fernhallow.Game;

/// <summary>An item that can be cooked, and what it becomes.</summary>
public class KiboIngredient : Component
{
    public string ingredientName = "";

    /// <summary>Seconds on a grill.</summary>
    public float baseCookTime = 5;

    public SceneObject? foodPrefab;
    public float cookFinishEffectScale = 1;

    protected override void OnCreate()
    {
        if (foodPrefab is null)
        {
            Get<KiboObjectIdentifier>()?.tags.Remove(KiboTag.Ingredient);
        }
    }
}
