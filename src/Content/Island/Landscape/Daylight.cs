namespace Fernhallow.Content;

/// <summary>The island's clock and its sun.</summary>
public static class Daylight
{
    public static void Build(SceneObject scene)
    {
        SceneObject sun = scene.AddChild("Sun").OnEveryPeer().With(new DayManager());

        // The sun climbs and sinks on the camera's side: faces stay lit, and shadows do not jump when the moon takes over.
        sun.Add(new DayLightingManager
        {
            light = sun.Add(new Sun()),
            lightYawAngle = -52,
            dayTimeLightPitchAngleRange = new(31, 66),
            dayTimeLightPitchAngleProgressCurve = Curve.Arch,
            horizonColor = Color.Hex(0xFFD08E),
            sunriseColor = Color.Hex(0xFFEBC4),
            dayTimeColor = Color.Hex(0xFFF6E2),
            sunsetColor = Color.Hex(0xFFBC7C),
            nightTimeColor = Color.Hex(0x6E8CDC),
        });
    }
}
