namespace Fernhallow.Game.Vemm.Utils;

// The pointer and texts in the world.
public static partial class UtilClass
{
    /// <summary>A font size of 10 is about one unit of the world high.</summary>
    private const float WorldTextScale = 0.1f;

    /// <summary>The point under the pointer on the plane z = 0, which is where the 2D widgets stand.</summary>
    public static Vector3 GetMouseWorldPostitonRaw(Camera? cam = null)
    {
        var ray = (cam ?? Camera.Main!).ScreenRay(Pointer.Position);
        return MathF.Abs(ray.Direction.Z) < Maths.Tiny ? ray.Origin : ray.At(-ray.Origin.Z / ray.Direction.Z);
    }

    public static Vector3 GetMouseWorldPosition2D(Camera? cam = null) => GetMouseWorldPostitonRaw(cam) with { Z = 0 };

    /// <summary>A text that rises for a second and vanishes.</summary>
    public static Label CreateWorldTextPopup(
        string text, float fontSize, Color color, Vector3 localPos, SceneObject? parent = null, SpriteSet? spriteAsset = null) =>
        CreateWorldTextPopup(text, fontSize, color, localPos, parent, spriteAsset, popupTime: 1, popupDist: fontSize * 0.3f);

    public static Label CreateWorldTextPopup(
        string text, float fontSize, Color color, Vector3 localPos, SceneObject? parent, SpriteSet? spriteAsset,
        float popupTime, float popupDist)
    {
        var label = new Label { Text = text, FontSize = fontSize, Color = color, Sprites = spriteAsset, Wraps = false, Bold = true };
        var popup = new SceneObject("WorldTextPopup") { LocalPosition = localPos, LocalScale = new Vector3(WorldTextScale) };
        Scene.Add(popup.With(new UIRect(), new Canvas { InWorld = true }, label), parent);

        var speed = popupDist / popupTime;
        FuncUpdater.Create(() =>
        {
            if ((popupTime -= Clock.DeltaTime) < 0 || popup.IsGone())
            {
                popup.Destroy();
                return true;
            }

            popup.LocalPosition += Vector3.Up * speed * Clock.DeltaTime;
            return false;
        });
        return label;
    }
}
