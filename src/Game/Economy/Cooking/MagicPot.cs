namespace Fernhallow.Game;

/// <summary>A pot for potions. A brew that matches no recipe gives a failed potion that says what was in it.</summary>
public class MagicPot : KiboPot
{
    private static readonly Dictionary<string, string> Elements = new()
    {
        ["蓝魔法菇"] = "水元素",
        ["红魔法菇"] = "火元素",
        ["白魔法菇"] = "风元素",
        ["棕蓝魔法菇"] = "土元素",
        ["咔瑞"] = "魔力",
        ["托玛"] = "生命力",
        ["帕姆"] = "秩序",
    };

    private static readonly string[] AmountWords = ["少量", "适量", "较多", "大量", "充盈", "过量"];

    /// <summary>Carries a <see cref="QMWEasyChatProp"/>.</summary>
    public SceneObject failedPosionPrefab = null!;

    /// <summary>The label of a failed potion: what was no element, then each element and how strong it was.</summary>
    public static string ParsePosionText(List<string> ingredients)
    {
        List<string> lines = [EasyLocalText.Localized("失败的药水"), "------------"];
        var others = ingredients.Where(name => !Elements.ContainsKey(name)).Order(StringComparer.Ordinal).ToList();
        if (others.Count > 0)
        {
            lines.Add($"[{string.Join(", ", others.Select(EasyLocalText.Localized))}]");
        }

        var counts = ingredients.Where(Elements.ContainsKey).CountBy(name => name)
            .OrderByDescending(entry => entry.Value).ThenBy(entry => entry.Key, StringComparer.Ordinal);
        foreach (var (name, count) in counts)
        {
            var amount = AmountWords[Math.Min(count, AmountWords.Length) - 1];
            lines.Add($"{EasyLocalText.Localized(Elements[name])}: {EasyLocalText.Localized(amount)}");
        }

        return string.Join('\n', lines);
    }

    public override void ProductGeneration()
    {
        var recipeProduct = FindRecipeProduct();
        var potion = SpawnProduct(recipeProduct ?? failedPosionPrefab);
        if (recipeProduct is null)
        {
            potion.Get<QMWEasyChatProp>()!.chatContentList = [ParsePosionText(ingredients)];
        }

        PopUpProduct(potion);
    }
}
