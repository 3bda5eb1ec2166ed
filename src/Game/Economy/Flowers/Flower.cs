namespace Fernhallow.Game;

/// <summary>A seedling that blooms, with a random material and colour, when it is hit.</summary>
public class Flower : Component
{
    public SceneObject flowerObj = null!;
    public SceneObject flowerSeedObj = null!;
    public Drawable flowerRend = null!;
    public Color[] randomFlowerColors = [];
    public Material[] flowerMats = [];
    public bool isFlower;
    public int matIdx;
    public float gradientVal;

    /// <summary>In bloom from the start.</summary>
    public bool initGrow;

    private Gradient? gradient;

    /// <summary>Runs through the colours and back to the first.</summary>
    public Gradient randomColorGradient => gradient ??= new(
        [.. randomFlowerColors.Concat(randomFlowerColors.Take(1))
            .Select((color, i) => ((float)i / randomFlowerColors.Length, color))]);

    public void GrowUp()
    {
        isFlower = true;
        matIdx = Dice.Range(0, flowerMats.Length);
        gradientVal = Dice.Value;
        LoadToFlower();
    }

    public void LoadToFlower()
    {
        if (!isFlower)
        {
            return;
        }

        flowerSeedObj.SetActive(false);
        flowerObj.SetActive(true);
        matIdx = Maths.Clamp(matIdx, 0, flowerMats.Length - 1);
        flowerRend.Material = flowerMats[matIdx];
        flowerRend.OwnMaterial().SetColor("_AlbedoColor", randomColorGradient.Evaluate(gradientVal));
    }

    protected override void OnCreate()
    {
        if (initGrow && !isFlower)
        {
            GrowUp();
        }
    }
}
