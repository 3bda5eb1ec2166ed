/*
 * Turns the pointer's ray into a map cell on each update, marks that cell and writes curLeftChar
 * or curRightChar into it while a button is down; left wins over right.
 */
namespace Fernhallow.Game;

/// <summary>Paints the block map with the mouse.</summary>
public class CubeSelector : SingletonMono<CubeSelector>
{
    private const int Nowhere = 1000000;

    public char curLeftChar = DynamicMeshMgr.Wall, curRightChar = DynamicMeshMgr.Ground;

    /// <summary>The cell under the pointer.</summary>
    public int curX = Nowhere, curY = Nowhere;

    protected override void OnUpdate()
    {
        if (Pointer.Ray is not { } ray)
            return;
        // The ray meets height 0 at -origin.Y / direction.Y: from height 10 with direction.Y -0.5,
        // that is 20. A level ray has no such point, so it gets a cell outside the map.
        var map = DynamicMeshMgr.Instance;
        (curX, curY) = ray.Direction.Y == 0
            ? (map.width + 100, map.height + 100)
            : map.TranslateWorldPosition(ray.At(-ray.Origin.Y / ray.Direction.Y));
        if (!map.Contains(curX, curY))
            return;
        Guides.Ball(map.InverseTranslateWorldPosition(curX, curY) with { Y = 0.5f }, 0.2f, Color.Red);
        if (Pointer.IsDownInWorld(PointerButton.Left))
            map.SetMapBlock(curX, curY, curLeftChar);
        else if (Pointer.IsDownInWorld(PointerButton.Right))
            map.SetMapBlock(curX, curY, curRightChar);
    }
}
