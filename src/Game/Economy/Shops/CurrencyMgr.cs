namespace Fernhallow.Game;

/// <summary>The store of named currencies that all players share. It lasts as long as the scene.</summary>
public class CurrencyMgr : SingletonMono<CurrencyMgr>
{
    public SerializableDictionary<string, int> currency = [];

    public bool CheckEnoughCurrency(string type, int amount) =>
        amount == 0 || (currency.TryGetValue(type, out var stock) && stock >= amount);

    public void GainSpecifiedCurrency(string type, int amount) =>
        currency[type] = (currency.TryGetValue(type, out var stock) ? stock : 0) + amount;

    public bool BurnSpecifiedCurrency(string type, int amount)
    {
        var isEnough = CheckEnoughCurrency(type, amount);
        if (isEnough)
        {
            GainSpecifiedCurrency(type, -amount);
        }

        return isEnough;
    }
}
