namespace Fernhallow.Game;

/// <summary>A player's own purse, which shelves take their price from.</summary>
public class MoneyManager : Component
{
    public int money;

    public void GetMoney(int num) => money += num;

    public void LoseMoney(int num) => money -= num;
}
