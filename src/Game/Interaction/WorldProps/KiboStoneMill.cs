namespace Fernhallow.Game;

/// <summary>A mill that counts the notches of its crank toward a product.</summary>
public class KiboStoneMill : KiboRotateThresholdTrigger
{
    /// <summary>Carried only: nothing reads it.</summary>
    public BaseItemSlot? productSlot;

    /// <summary>Notches to a product.</summary>
    public float productFinishThresholdTimes = 150;
    public float productFinishThresholdTimesCount;

    public float productProcess => productFinishThresholdTimesCount / productFinishThresholdTimes;

    protected override void OnCreate()
    {
        onClockwiseThresholdUEvent.AddListener(Grind);
        onCounterClockwiseThresholdUEvent.AddListener(Grind);
    }

    private void Grind()
    {
        if (++productFinishThresholdTimesCount >= productFinishThresholdTimes)
        {
            Log.Info("Product Finish!");
        }
    }
}
