namespace Fernhallow.Game;

/// <summary>The settings of a tool for drawing item icons. Only its measuring does anything.</summary>
public class IconGeneratorEditor : Component
{
    public Camera? iconCamera;
    public SceneObject? centerObject;
    public string scriptName = "";
    public float radius = 5;
    public int iconResolutionWidth = 256, iconResolutionHeight = 256;
    public SceneObject[] prefabsWithScript = [];

    public void FindPrefabs() { }

    public void GenerateIcons() { }

    /// <summary>The box round everything drawn below an object, each part's size multiplied by its scale in the world.</summary>
    public static Bounds CalculateTotalBounds(SceneObject obj) => obj.GetAllInChildren<Drawable>()
        .Select(drawable => drawable.Bounds with { Size = drawable.Bounds.Size * drawable.Object.WorldScale })
        .DefaultIfEmpty(new Bounds(obj.Position, Vector3.Zero))
        .Aggregate((total, part) => total.Including(part));

    protected override void OnUpdate()
    {
        if (centerObject.IsAlive())
            Guides.Ball(centerObject.Position, radius, Color.Yellow);
    }
}
