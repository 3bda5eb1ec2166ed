namespace Fernhallow.Game;

/// <summary>Tips a number of things into each of some baskets when the scene starts.</summary>
public class BasketFiller : Component
{
    private const float DropHeight = 3, Pause = 0.5f;

    public SceneObject fillPrefab = null!;
    public List<QMWLossySlot> slots = [];

    /// <summary>How many each basket gets.</summary>
    public int amount;

    public async Task FillAll()
    {
        for (int pass = 0; pass < amount; pass++)
        {
            foreach (var slot in slots)
            {
                var item = SpawnMgr.SpawnGameObject(fillPrefab, slot.Object.Position + Vector3.Up * DropHeight, Dice.Rotation);
                item.Require<PickableObject>().PlacedTo(null, slot);
            }
            await Clock.Delay(Pause, this);
        }
        await Clock.NextFrame(this);
    }

    protected override async void OnStart() => await FillAll();
}
