namespace Fernhallow.Content;

/// <summary>The view in every scene that has a player: from the south, looking down, with the player a sixth of it high.</summary>
public static class FollowCamera
{
    private const float Pitch = 40, Distance = 18;

    /// <param name="focus">Where it looks until it has somebody to follow.</param>
    public static void Build(SceneObject scene, Vector3 focus = default)
    {
        var tilt = Quaternion.Euler(Pitch, 0, 0);
        var offset = tilt * Vector3.Back * Distance;

        var normal = scene.AddChild("NormalCamera").OnEveryPeer().Add(new VirtualCamera { Priority = 1, Offset = offset, FieldOfView = 36, Lag = 0.16f });
        normal.Object.SetPose(focus + offset, tilt);

        // A faint light from the camera's side keeps faces and whatever is within reach readable at night.
        normal.Object.AddChild("Night light", Vector3.Forward * (Distance - 2.5f)).Add(new Lamp { Color = Palette.Cream, Range = 10, Intensity = 0.4f });

        scene.AddChild("Main Camera").OnEveryPeer()
            .With(new Camera(), new CameraDirector(), new CameraManager { camera = normal })
            .SetPose(focus + offset, tilt);
    }
}
