namespace Fernhallow.Game;

/// <summary>Shows an area machine's total while there is anything to sell.</summary>
public class SellingTotalPriceUI : Component
{
    public SellingMachine sm = null!;
    public SceneObject totalPriceUI = null!;
    public Label text = null!;

    protected override void OnUpdate()
    {
        totalPriceUI.SetActive(sm.totalPrice > 0);
        text.Text = sm.totalPrice.ToString();
    }
}
