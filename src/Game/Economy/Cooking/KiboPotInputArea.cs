/*
 * Feeds a pot by collision: an entering collider is filtered by tag, traced up to its ingredient
 * and pickable components, and handed to the pot when nobody holds it and the pot accepts it.
 */
namespace Fernhallow.Game;

/// <summary>The mouth of a pot: it takes the ingredients that fall in.</summary>
public class KiboPotInputArea : ResourceTriggerArea
{
    /// <summary>The pot above it when not set.</summary>
    public KiboPot kiboPot = null!;

    public override bool CheckEnterCond(Collider other) =>
        base.CheckEnterCond(other)
        && other.Object.GetInParents<KiboObjectIdentifier>() is { } identifier
        && (identifier.CheckTag(KiboTag.Ingredient) || identifier.CheckTag(KiboTag.MagicMaterial));

    protected override void OnCreate() => kiboPot ??= GetInParents<KiboPot>()!;

    protected override void OnTriggerEnter(Collider other)
    {
        // The tag test also admits magic materials, yet an object with no KiboIngredient on its
        // way up is ignored.
        if (CheckEnterCond(other)
            && other.Object.GetInParents<KiboIngredient>() is { } ingredient
            && other.Object.GetInParents<PBPickableObject>() is { isBePicked: false }
            && kiboPot.CheckAddIngredientCondition(ingredient))
        {
            kiboPot.AddIngredient(ingredient);
            Log.Info(ingredient.Object.Name);
        }
    }
}
