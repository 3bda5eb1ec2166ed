namespace Fernhallow.Content;

/// <summary>The features of a face, and where they sit on a round head.</summary>
public static class Faces
{
    /// <summary>Features look along +z from the origin, to be set <see cref="OnHead"/>.</summary>
    public static readonly Shape Eye = Blob(0.095f, 0.14f, 0.05f, Palette.Ink) + Ball(0.018f, Color.White).At(0.012f, 0.03f, 0.018f);

    public static readonly Shape Cheek = Blob(0.13f, 0.08f, 0.025f, Palette.Pink);

    private static readonly Shape Nose = Blob(0.08f, 0.06f, 0.07f, Color.White);
    private static readonly Shape Smile = Arch(0.07f, 0.013f, Color.White, 130).Turned(z: 180).At(y: 0.05f);
    private static readonly Shape Brow = Arch(0.08f, 0.012f, Color.White, 60).At(y: -0.08f);

    private static readonly QMWFaceTextureSetting Paints = new() { faceMats = [Material.Default, new Material(Color.Hex(0x9C4038))] };

    /// <summary>A feature laid on the head, so far to the right of and above the middle of the face.</summary>
    public static Shape OnHead(this Shape feature, float x, float y) => feature.Turned(Quaternion.Look(Surface(x, y))).At(Surface(x, y));

    /// <summary>A person's face, on an object at the middle of the head.</summary>
    public static QMWFace AddFace(this SceneObject head, Color hair)
    {
        // It looks at the head from in front, because that is where the rays that place its parts come from.
        var face = head.AddChild("Face", new(0, 0, 0.9f), yaw: 180).Add(new QMWFace
        {
            qmwFaceTexSetting = Paints,
            normalOffset = 0,
            eyeSetting = { spacing = 0.155f, height = 0.02f },
            noseSetting = { spacing = 0, height = -0.045f, color = Color.Lerp(Palette.Skin, Palette.Red, 0.22f) },
            mouthSetting = { spacing = 0, height = -0.135f, textureIndex = 1 },
            eyebrowSetting = { spacing = 0.16f, height = 0.145f, color = hair },
            blusherSetting = { spacing = 0.26f, height = -0.085f },
        });
        (face.lEye, face.rEye) = (Part("LEye", Eye, face.eyeSetting, 1), Part("REye", Eye, face.eyeSetting, -1));
        (face.lEyebrow, face.rEyebrow) =
            (Part("LEyebrow", Brow, face.eyebrowSetting, 1), Part("REyebrow", Brow, face.eyebrowSetting, -1));
        (face.lBlusher, face.rBlusher) =
            (Part("LBlusher", Cheek, face.blusherSetting, 1), Part("RBlusher", Cheek, face.blusherSetting, -1));
        (face.nose, face.mouth) = (Part("Nose", Nose, face.noseSetting, 1), Part("Mouth", Smile, face.mouthSetting, 1));
        return face;

        SceneObject Part(string name, Shape shape, EyeSetting setting, int side)
        {
            var part = head.AddChild(name, Surface(setting.spacing * side, setting.height)).Looks(shape);
            part.LocalRotation = Quaternion.Look(part.LocalPosition);
            part.Require<MeshView>().Shadows = ShadowMode.Off;
            return part;
        }
    }

    // A hair's breadth inside the true ball, where the flat facets of the mesh are.
    private static Vector3 Surface(float x, float y) =>
        new Vector3(x, y, MathF.Sqrt(Figure.HeadRadius * Figure.HeadRadius - x * x - y * y)) * 0.99f;
}
