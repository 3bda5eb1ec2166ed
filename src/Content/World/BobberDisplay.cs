namespace Fernhallow.Content;

/// <summary>What a player sees at the end of the line: the float, and at a bite how far the fish has been reeled in.</summary>
public sealed class BobberDisplay : Component
{
    private const float PromptHeight = 1.8f;

    public FishRod rod = null!;
    public SceneObject looks = null!, prompt = null!;
    public Image bar = null!;

    private Vector3 biteSpot;

    protected override void OnLateUpdate()
    {
        // Land and water both stop a bobber at y = 0, but the water is drawn lower.
        bool isOnLand = rod.isBobberReady && Borders.Enclose(Object.Position) && !Places.PondWater.Contains(Object.Position);
        looks.LocalPosition = isOnLand ? Vector3.Down * Places.WaterLevel : Vector3.Zero;

        // It stays where the bite began, since the bobber trembles too much to be read.
        bool bites = rod.curFishShadow.IsAlive();
        if (bites)
            prompt.Position = biteSpot + Vector3.Up * PromptHeight;
        else
            biteSpot = Object.Position;
        prompt.SetActive(bites);
        bar.Fill = rod.progress;
    }
}
