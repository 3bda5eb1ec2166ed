namespace Fernhallow.Game;

/// <summary>The names of the players' actions: the same for devices, touch buttons, hints and conditions.</summary>
public static class Actions
{
    public const string FirstInteract = "FirstInteract";
    public const string SecondInteract = "SecondInteract";
    public const string ThirdInteract = "ThirdInteract";
    public const string FInteract = "FInteract";
    public const string ItemInteract = "ItemInteract";
    public const string PutAway = "PutAway";
    public const string ZhuaQu = "ZhuaQu";
    public const string Bag = "Bag";
    public const string Num1 = "Num1", Num2 = "Num2", Num3 = "Num3", Num4 = "Num4";
    public const string Tab = "Tab";
    public const string Esc = "Esc";
    public const string ChooseUp = "ChooseUp", ChooseDown = "ChooseDown", ChooseLeft = "ChooseLeft", ChooseRight = "ChooseRight";
    public const string ChooseDone = "ChooseDone";
    public const string AddTianCai = "AddTianCai", AddBicycle = "AddBicycle";

    /// <summary>Known to conditions by this name, but lit and read as <see cref="FirstInteract"/>.</summary>
    public const string DemolishInteract = "DemolishInteract";
}
