/*
 * Keeps two grids of the same size, mapData for the codes and blockObjs for the spawned blocks.
 * Creation runs InitMap, which fills the map through SetMapBlock; that stores a changed code and
 * has UpdateMapBlock replace the block. InitMap must run before any cell is set.
 */
namespace Fernhallow.Game;

/// <summary>A prototype map: a grid of character codes, shown as wall and ground blocks round the world's origin.</summary>
public class DynamicMeshMgr : SingletonMono<DynamicMeshMgr>
{
    public const char Wall = 'w', Ground = ' ';

    public int width, height;
    public SceneObject groundPrefab = null!, wallPrefab = null!;

    private char[,] mapData = { };
    private SceneObject?[,] blockObjs = { };
    private SceneObject parentObj = null!;

    public void InitMap(int width, int height)
    {
        (this.width, this.height) = (width, height);
        (mapData, blockObjs, parentObj) = (new char[width, height], new SceneObject[width, height], Scene.Create("BlockMapParent"));
        for (int x = 0; x < width; x++)
        {
            // A new char array holds '\0', which differs from Ground, so each call here does spawn
            // a block.
            for (int y = 0; y < height; y++)
                SetMapBlock(x, y, Ground);
        }
    }

    public bool Contains(int x, int y) => x >= 0 && x < width && y >= 0 && y < height;

    /// <summary>
    /// Coordinates outside the grid throw on the array access; check them with Contains first.
    /// </summary>
    public void SetMapBlock(int x, int y, char code)
    {
        // An unchanged code returns early, so holding a button over a cell does not respawn its
        // block each frame.
        if (mapData[x, y] == code)
            return;
        mapData[x, y] = code;
        UpdateMapBlock(x, y);
    }

    /// <summary>
    /// Destroys the old block before spawning the new one; a code other than Wall or Ground leaves
    /// the cell empty.
    /// </summary>
    public void UpdateMapBlock(int x, int y)
    {
        blockObjs[x, y]?.Destroy();
        var cell = InverseTranslateWorldPosition(x, y);
        blockObjs[x, y] = mapData[x, y] switch
        {
            Wall => SpawnMgr.SpawnGameObject(wallPrefab, cell with { Y = 1 }, Quaternion.Identity, parentObj),
            Ground => SpawnMgr.SpawnGameObject(groundPrefab, cell with { Y = -0.5f }, Quaternion.Identity, parentObj),
            _ => null,
        };
    }

    /// <summary>
    /// Halves are whole-number divisions: with width 5 the offset is 2, so X 1.2 rounds from 3.2 to
    /// cell 3, which the inverse puts at X 1.
    /// </summary>
    public (int x, int y) TranslateWorldPosition(Vector3 position) =>
        (Maths.Round(position.X + width / 2), Maths.Round(position.Z + height / 2));

    public Vector3 InverseTranslateWorldPosition(int x, int y) => new(x - width / 2, 0, y - height / 2);

    public Mesh CombineAndMeshes() => Mesh.Combine(parentObj.GetAllInChildren<MeshView>()
        .Where(view => view.Mesh is not null)
        .Select(view => (view.Mesh!, view.Object.WorldMatrix)));

    protected override void OnCreate() => InitMap(width, height);
}
