/*
 * Checks camera projection, material ownership and the PNG round trip, using the objects' own
 * public calls without stepping a frame.
 */
namespace Fernhallow.Tests;

public sealed class GraphicsTests : Sandbox
{
    [Fact]
    public void EastIsToTheRightAndARayGoesBackThroughItsPoint()
    {
        var camera = Scene.Create("Camera", new(0, 10, -10)).Add(new Camera());
        camera.Object.LookAt(Vector3.Zero);
        var point = new Vector3(2, 0, 3);

        Vector3 pixel = camera.WorldToScreen(point);

        // The camera looks north at the origin, so a point 2 east and 3 beyond it lies right of
        // the centre and above it: screen Y grows upwards.
        Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2 && pixel.Z > 0);
        Ray ray = camera.ScreenRay(pixel.AsVector2());
        Assert.Equal(0, Vector3.Distance(point, ray.At(Vector3.Distance(point, ray.Origin))), 0.01f);
    }

    [Fact]
    public void RecolouringAViewLeavesItsCopyAndTheSharedMaterialAlone()
    {
        var view = Scene.Create("Ball").Add(new MeshView());
        view.OwnMaterial().Color = Color.Red;
        var copy = view.Object.Spawn().Require<MeshView>();

        // The copy was spawned from a view that already had its own red material, so three
        // materials must now differ.
        copy.OwnMaterial().SetColor("_AlbedoColor", Color.Blue);

        Assert.Equal((Color.White, Color.Red, Color.Blue), (Material.Default.Color, view.Material.Color, copy.Material.Color));
    }

    [Fact]
    public void APictureSurvivesPngAndABrokenFileIsNoPicture()
    {
        Texture picture = Texture.Paint(4, 3, uv => new Color(uv.X, uv.Y, 0, 0.5f));
        byte[] file = picture.ToPng();

        Assert.Equal(picture.Pixels, Texture.Decode(file)!.Pixels);
        // Nothing at all, bytes that are no PNG, and a PNG cut short give null, not an exception.
        Assert.All((byte[][])[[], [1, 2, 3], file[..50]], broken => Assert.Null(Texture.Decode(broken)));
    }
}
