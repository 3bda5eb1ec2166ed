using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>The beet shop's field, in which every beet soon grows back.</summary>
public static class BeetField
{
    private const float RegrowSeconds = 25, Spacing = 3;
    private const int Rows = 3, Columns = 5;

    private static readonly Vector3 Corner = new(11.5f, 0, 30);

    public static void Build(SceneObject parent)
    {
        var field = parent.AddChild("Beet field", Corner);
        for (int row = 0; row < Rows; row++)
        {
            field.AddChild("Furrow", new((Columns - 1) * Spacing / 2, 0, row * Spacing)).Stands(Scenery.SoilBed(Columns * Spacing - 0.8f, 1.5f));
            for (int column = 0; column < Columns; column++)
            {
                AddBeet(field, new Vector3(column, 0, row) * Spacing, yaw: 70 * (row + 2 * column));
            }
        }

        parent.Place(Scenery.Stall(Beet), new(6, 0, 33.4f));
        parent.Place(Scenery.Scarecrow, new(27.5f, 0, 34));
        parent.Place(Scenery.Sacks, new(4.6f, 0, 36.5f), 40);
    }

    private static void AddBeet(SceneObject field, Vector3 at, float yaw)
    {
        var spot = field.AddChild("Beet spot", at);
        var plant = spot.Place(Things.BeetPlant, yaw: yaw).Saved().With(new NetworkActive());
        plant.Require<PullableObject>().destroyOnPullOut = false;
        spot.Add(new KiboNetworkActiveSpawner { useInitialSpawn = false });
        spot.Add(new KiboRespawnMsrmHelper { spawner = spot.Add(new SetActiveSpawner { targetObjs = [plant] }), respawnDelay = RegrowSeconds });
    }
}
