/*
 * Replaces an ingredient with its food when an accepted blow lands; the IsDestoryComp test skips
 * an ingredient that is already being used up, so it gives no second food.
 */
namespace Fernhallow.Game;

/// <summary>Chops an ingredient into its food.</summary>
public class KiboIngredientDmgReciver : DamageReceiver
{
    public override void DamageBy(DamageArea area)
    {
        if (CheckDamageCond(area)
            && Get<KiboObjectIdentifier>()?.CheckTag(KiboTag.Ingredient) == true
            && GetInParents<KiboIngredient>() is { foodPrefab: { } food } ingredient
            && ingredient.Object.Get<IsDestoryComp>() is null)
        {
            SpawnMgr.SpawnAt(food, ingredient.Object);
            IsDestoryComp.Consume(ingredient.Object);
        }
    }
}
