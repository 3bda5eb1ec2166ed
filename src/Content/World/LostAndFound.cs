/*
 * Rings the island with trigger boxes, each paired with a landing point 1.5 above firm ground to
 * which its QMWTeleportArea sends things. Border strips return things just inside the edge; pond,
 * sea and a huge net at y = -20 catch the rest.
 */
namespace Fernhallow.Content;

/// <summary>Hands back whatever ends up in the water or beyond the island's edges, so that no key is ever lost.</summary>
public static class LostAndFound
{
    private const float LongestStrip = 14;

    public static void Build(SceneObject parent)
    {
        var nets = parent.AddChild("Lost and found");
        foreach (var (from, to, _) in Borders.Stretches)
        {
            // Short strips keep the landing close to where a thing was lost: a stretch of 30 gives
            // three strips of 10.
            int strips = (int)MathF.Ceiling(Vector3.Distance(from, to) / LongestStrip);
            // Which side counts as inward depends on the order of from and to, so a stretch must
            // not be reversed.
            var inward = Vector3.Cross(to - from, Vector3.Up).Normalized;
            for (int i = 0; i < strips; i++)
            {
                var middle = Vector3.Lerp(from, to, (i + 0.5f) / strips);
                Net(
                    nets, middle - inward * 2.2f, new(2.8f, 2, Vector3.Distance(from, to) / strips), middle + inward * 2,
                    (to - from).Yaw);
            }
        }

        Area pond = Places.PondWater, sea = new(-100, 100, -120, -71);
        Net(nets, pond.Centre with { Y = -1.5f }, new(pond.Width, 1.4f, pond.Depth), new(-47, 0, -61.5f));
        Net(nets, sea.Centre, new(sea.Width, 2, sea.Depth), Places.Start + Vector3.Right * 2);
        Net(nets, new(0, -20, 0), new(600, 10, 600), Places.Start + Vector3.Right * 2);
    }

    private static void Net(SceneObject nets, Vector3 at, Vector3 size, Vector3 landing, float yaw = 0) =>
        nets.AddChild("Net", at, yaw).With(
            new BoxCollider { Size = size, IsTrigger = true },
            new QMWTeleportArea { teleportPoint = nets.AddChild("Landing", landing + Vector3.Up * 1.5f) });
}
