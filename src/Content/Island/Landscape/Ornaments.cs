using static Fernhallow.Content.Scenery;

namespace Fernhallow.Content;

/// <summary>
/// What fills the corners of each place. It keeps off the paths and out of the areas where players build, and well clear of
/// the border walls, so that nobody is wedged behind it.
/// </summary>
public static class Ornaments
{
    public static void Build(SceneObject parent)
    {
        SceneObject ornaments = parent.AddChild("Ornaments");
        void Put(Template thing, params (float X, float Z)[] spots)
        {
            foreach ((float x, float z) in spots)
            {
                ornaments.Place(thing, new(x, 0, z), yaw: (Noise.At(x, z) - 0.5f) * 30);
            }
        }

        // The beach and the way up from it
        Put(Palm, (-8.6f, -54.6f), (13, -54.4f), (23.5f, -54.6f), (28.5f, -55.5f));
        Put(Sandcastle, (4.8f, -57.4f), (-21, -62.5f));
        Put(Campfire, (26.5f, -60.5f));
        Put(Blossom, (5.8f, -46.6f));
        Put(Tree, (-5.5f, -46.2f));
        Put(FallenLog, (5.6f, -51.2f));

        // The farm
        Put(Sunflowers, (30.2f, -28.5f), (30.2f, -8), (12, -42.1f), (16, -42.2f), (20, -42.1f));
        Put(Beehive, (30, -36), (29.8f, -38.6f));
        Put(WashingLine, (6.8f, -7.7f));
        Put(FlowerBed, (10.2f, -9.4f));

        // The fairground and the pond
        Put(Balloons, (-45, -12), (-36.5f, -20.4f), (-58.9f, -12), (-53.4f, -27));
        Put(Tent(Palette.Teal), (-41.5f, -8.4f));
        Put(Blossom, (-57.5f, -7.8f), (-55, -45.4f), (-67, -43));
        Put(Tree, (-41.5f, -45.4f));
        Put(Bench, (-48, -44.8f));
        Put(PicnicTable, (-56.5f, -37.6f), (-63, -42));
        Put(Tent(Palette.Leaf), (-65.5f, -49.5f));
        Put(Campfire, (-64.5f, -54.5f));
        Put(FallenLog, (-66, -57));

        // The backyard
        Put(FlowerBed, (68.4f, -24), (44.5f, -37.6f));
        Put(Beehive, (35, -35.5f), (37, -37.4f));
        Put(Sunflowers, (34.4f, -28.5f), (34.6f, -18.5f), (57, -39.4f), (60, -39.4f));
        Put(Well, (52, -39.2f));
        Put(PicnicTable, (67, -37.6f));
        Put(Bench, (54, -20.6f));

        // The logging camp
        Put(Campfire, (-45.5f, 4.6f));
        Put(FallenLog, (-23, 3), (-42.5f, 4.1f), (-56, 3.9f));
        Put(Stump, (-48, 4.2f), (-36, 3.2f));

        // The factory and the cave
        Put(Crate, (-50, 39.7f), (-48.9f, 39.6f), (-35.2f, 39.6f));
        Put(Barrel, (-37.4f, 39.7f), (-36.4f, 39.6f));
        Put(Sacks, (-46.6f, 39.7f));
        Put(Tree, (-59.5f, 39.8f), (-19.4f, 38.5f));
        Put(AppleTree, (-64.5f, 38), (-29, 40.4f), (-24, 40));
        Put(PicnicTable, (-27, 36.8f));
        Put(Wheelbarrow, (-64.5f, 34.6f));
        Put(Boulder, (63, 26.4f), (38, 38.5f));
        Put(Crystal, (57, 28.4f), (39, 32));
        Put(Pine, (68, 27), (71, 24));

        // Beyond the bridge
        Put(MagicTree, (-8, 69), (-1.5f, 68), (-16, 70), (-23.5f, 68), (-33, 68.6f), (-53.5f, 61), (-53.5f, 54));
        Put(GiantToadstool, (-19.5f, 67), (-36.5f, 60.6f), (6.5f, 62.5f), (-28, 67.6f));
        Put(Crystal, (-7, 52.2f), (-22, 52.3f), (-37, 52.2f), (-50, 57));
        Put(BrokenColumn, (21, 60.5f), (26, 52.2f), (46, 61), (50.5f, 56), (42, 52.3f));
        Put(AutumnTree, (52, 63));
    }
}
