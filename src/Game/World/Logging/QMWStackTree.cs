/*
 * Keeps the pieces in truckList, bottom first, beside a row of target points in truckTargets:
 * piece i belongs at target i. An ordinary tree grows once from OnUpdate after the server has
 * started, or is rebuilt by OnLoadFromSaveFile and settled by OnStartServerAfterLoad; a game tree
 * is grown by InitGameTree for each contest. Taking the bottom piece through
 * GetAndRemoveBottomTruck sends the others one target down, and OnUpdate moves them while
 * needDropTruck is set.
 */
namespace Fernhallow.Game;

/// <summary>A tree made of stacked pieces. The bottom one is chopped away and the others drop into its place.</summary>
public partial class QMWStackTree : KiboNetworkComponent
{
    /// <summary>
    /// A pick of 0 leaves the tree without pieces for that contest.
    /// </summary>
    private static readonly int[] gameRandTrucks = [0, 2, 3];

    /// <summary>The number of pieces.</summary>
    public int truckNum = 4;

    public SceneObject truckPrefab = null!;

    /// <summary>The top piece, which carries the crown.</summary>
    public SceneObject topTruckPrefab = null!;

    /// <summary>The lowest piece sits this high, plus one <see cref="truckHeight"/>.</summary>
    public float groundOffset = 0.5f;

    public float truckHeight = 1.5f;

    /// <summary>Each piece waits this much longer than the one below before it drops.</summary>
    public float dropWaitTime = 0.05f;

    public float dropDuration = 0.5f;
    public Curve dropCurve = Curve.Rising;

    /// <summary>Goes when the tree goes.</summary>
    public SceneObject? crown;

    [QMWSaveVar] public bool isInited;
    [QMWSaveVar] public List<SceneObject>? savedTruckList;

    /// <summary>It belongs to the lumberjack contest, which builds it anew each time.</summary>
    public bool isGameTree;

    /// <summary>The log that a piece of a game tree becomes.</summary>
    public SceneObject? gamePickableTruckPrefab;

    /// <summary>Stands in for a game tree between contests.</summary>
    public SceneObject? gamePlaceholderCrown;

    public bool needDropTruck, isGameRunning, isServerStarted;

    private SceneObject[] truckTargets = [];
    private SceneObject? ladder;

    /// <summary>The pieces, bottom first.</summary>
    [NotCopied]
    public List<Truck> truckList { get; } = [];

    public void InitGameTree()
    {
        if (!Network.IsServer)
            return;
        gamePlaceholderCrown?.SetActive(false);
        GetInChildren<QMWRandomPos>()?.Remove();
        truckNum = Dice.Pick(gameRandTrucks);
        Grow();
        foreach (var piece in truckList.Select(truck => truck.transform.Require<TreeDamagable>()))
            (piece.attackerPowerConsumption, piece.pickableTruckPrefab) = (0, gamePickableTruckPrefab);
        isGameRunning = true;
    }

    /// <summary>Ends a contest for this tree. The contest itself clears the pieces away.</summary>
    public void ResetGameTree()
    {
        gamePlaceholderCrown?.SetActive(true);
        isGameRunning = false;
    }

    public SceneObject? GetBottomTruck() => truckList.Count > 0 ? truckList[0].transform : null;

    public SceneObject? GetAndRemoveBottomTruck()
    {
        if (GetBottomTruck() is not { } bottom)
            return null;
        truckList.RemoveAt(0);
        ShedLeavesIfLast();
        StartDropTrucks();
        return bottom;
    }

    public override void OnStartServerAfterLoad()
    {
        isServerStarted = true;
        if (isGameTree || !isInited)
            return;
        // Loading gives a piece its target but does not move it, so each is set in place here, and
        // only the bottom one gets its collider on.
        for (int i = 0; i < truckList.Count; i++)
            truckList[i].FinishDrop(isBottom: i == 0);
    }

    public override void OnSaveToSaveFile()
    {
        if (!isGameTree)
            savedTruckList = truckList.ConvertAll(truck => truck.transform);
    }

    public override void OnLoadFromSaveFile()
    {
        if (isGameTree || !isInited || savedTruckList is null)
            return;
        // Targets go by place in truckList, so a missing piece leaves no gap: of three saved with
        // the middle one gone, the third takes target 1.
        BuildLadder(savedTruckList.Count);
        foreach (var piece in savedTruckList.Where(piece => piece.IsAlive()))
            AddTruckToList(piece);
    }

    protected override void OnUpdate()
    {
        // Waiting for isServerStarted lets a save set isInited first; otherwise a saved tree could
        // grow a second trunk.
        if (isGameTree || isInited)
            UpdateDropTruck();
        else if (isServerStarted && Network.IsServer)
            InitTree();
    }

    protected override void OnDestroy()
    {
        if (Scene.IsTearingDown)
            return;
        truckList.ForEach(truck => truck.transform.IfAlive()?.Destroy());
        crown.IfAlive()?.Destroy();
    }

    private void InitTree()
    {
        isInited = true;
        // The first child stays. This must come before Grow, whose ladder is a child too and could
        // be cleared with the rest.
        foreach (var child in Object.Children.Skip(1))
            child.Destroy();
        Grow();
    }

    private void Grow()
    {
        BuildLadder(truckNum);
        for (int i = 0; i < truckNum; i++)
        {
            var piece = SpawnMgr.SpawnGameObject(
                i == truckNum - 1 ? topTruckPrefab : truckPrefab, truckTargets[i].Position, Quaternion.Identity);
            piece.Name = $"Truck_{i}";
            AddTruckToList(piece);
        }
    }

    private void BuildLadder(int levels)
    {
        truckList.Clear();
        needDropTruck = false;
        ladder?.Destroy();
        ladder = Object.AddChild("TruckHandle");
        truckTargets = new SceneObject[levels];
        // With the default sizes the offsets are 2, 3.5, 5 and 6.5.
        for (int i = 0; i < levels; i++)
            truckTargets[i] = ladder.AddChild($"TruckTarget_{i}", Vector3.Up * (groundOffset + truckHeight * (i + 1)));
    }

    private void AddTruckToList(SceneObject piece)
    {
        var damagable = piece.Get<TreeDamagable>();
        damagable?.tree = this;
        // The count before the add is the new piece's own index, and so its target's.
        var truck = new Truck(piece, dropDuration, dropCurve) { targetPos = truckTargets[truckList.Count].Position };
        if (truckList is [.., var below])
        {
            truck.collider.Enabled = false;
            if (damagable is not null && below.transform.Get<TreeDamagable>() is { } lower)
            {
                lower.onFlash.AddListener(damagable.DoFlash);
                lower.onDeath.AddListener(damagable.DoFlash);
            }
        }
        truckList.Add(truck);
        ShedLeavesIfLast();
    }

    private void ShedLeavesIfLast()
    {
        // Runs after an add too, so a tree built with a single piece, which is the top one, sheds
        // at once.
        if (truckList is [var last])
            last.transform.GetInChildren<QMWTreeCrown>()?.OnOneLastTruck();
    }

    private void StartDropTrucks()
    {
        needDropTruck = truckList.Count > 0;
        // The count starts below zero, by default at -0.05, -0.1 and so on, so the pieces set off
        // in turn from the bottom up. Colliders stay off until landing, so none is hit in
        // mid-drop.
        for (int i = 0; i < truckList.Count; i++)
            truckList[i].StartDrop(truckTargets[i].Position, wait: (i + 1) * dropWaitTime);
    }

    private void UpdateDropTruck()
    {
        if (!needDropTruck)
            return;
        // Destroyed pieces leave the list first, because Drop moves the piece's object.
        truckList.RemoveAll(static truck => truck.transform.IsGone());
        for (int i = 0; i < truckList.Count; i++)
            truckList[i].Drop(isBottom: i == 0);
        // The top piece starts last and all share one duration, so its landing ends the drop; an
        // empty list ends it too.
        needDropTruck = truckList is [.., { process: < 1 }];
    }
}
