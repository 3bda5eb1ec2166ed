namespace Fernhallow.Game;

/// <summary>Holds the label set aside for a player's money.</summary>
public class MoneyUI : Component
{
    public Label? text;
}
