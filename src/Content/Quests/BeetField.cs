using static Fernhallow.Content.Palette;

namespace Fernhallow.Content;

/// <summary>The beet shop's field, in which every beet soon grows back.</summary>
public static class BeetField
{
    public static void Build(SceneObject parent)
    {
        parent.AddChild("Beet field", new(11.5f, 0, 30)).AddBeetRows(Vector3.Zero, rows: 3, columns: 5);
        parent.Place(Scenery.Stall(Beet), new(6, 0, 33.4f));
        parent.Place(Scenery.Scarecrow, new(27.5f, 0, 34));
        parent.Place(Scenery.Sacks, new(4.6f, 0, 36.5f), 40);
    }
}
