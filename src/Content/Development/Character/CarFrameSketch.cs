namespace Fernhallow.Content;

/// <summary>Has the generator beside it make a car's bones, and shows them as a green outline.</summary>
public sealed class CarFrameSketch : Component
{
    protected override void OnStart()
    {
        var generator = Require<QMWCarFrameGenerator>();
        var (middle, wheels) = (Object.Position, generator.Wheels);
        var root = generator.GenerateCarFramePart(null, "Root", middle);
        foreach (var (i, (bone, point)) in wheels.Index())
        {
            generator.GenerateCarFramePart("Root", bone, point)
                .Looks(Torus(generator.wheelScale / 2, 0.03f, Palette.LeafDark).Turned(z: 90));
            root.Looks(
                Rod(Vector3.Zero, point - middle, 0.03f, Palette.LeafDark),
                Rod(point - middle, wheels[(i + 1) % wheels.Length].Point - middle, 0.03f, Palette.LeafDark));
        }
    }
}
