namespace Fernhallow.Game;

/// <summary>An artist's aid: bakes a radial gradient into a square sprite and saves it in the data folder.</summary>
public class RadialGradientSpriteGenerator : Component
{
    public Sprite? sourceSprite;
    public Color innerColor = Color.White, outerColor = Color.Black;
    public string fileName = "RadialGradient.png";

    /// <summary>The share of the radius that keeps the inner colour.</summary>
    public float gradientStartRadio = 0.5f;

    /// <summary>Switch on to bake once.</summary>
    public bool generate;

    protected override void OnUpdate()
    {
        if (generate && sourceSprite?.Texture is { } source)
        {
            var path = DataFolder.PathOf(fileName);
            File.WriteAllBytes(path, Bake(source).ToPng());
            Log.Info("Saved texture to: " + path);
        }

        generate = false;
    }

    private Texture Bake(Texture source)
    {
        var (size, half) = (source.Width, source.Width / 2f);
        var baked = new Texture(size, size);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var shade = VertexShading.Beyond(gradientStartRadio, Vector2.Distance(new Vector2(x, y), new Vector2(half)) / half);
                baked[x, y] = source[x, Math.Min(y, source.Height - 1)] * Color.Lerp(innerColor, outerColor, shade);
            }
        }

        return baked;
    }
}
