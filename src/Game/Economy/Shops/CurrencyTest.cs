namespace Fernhallow.Game;

/// <summary>An amount of a currency, for trying out shops.</summary>
public class CurrencyTest : Component
{
    public string currencyName = "";
    public int amount;
}
