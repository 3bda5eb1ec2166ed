/*
 * Lays out a small demonstration: a door held by a counting lock, a row of keys to walk into, a
 * mat and a line of text above them. Touching a key reaches the lock and, through Note, the synced
 * list that OnStart turns into the Keys variable. Stepping on the mat raises an area event that
 * adds to the visit count. OnUpdate gathers these results into the readout once there is a player.
 */
namespace Fernhallow.Content;

/// <summary>Shows the parts of the framework that the island has no use for: a counting lock, area events and registries.</summary>
public class FrameworkGallery : Component
{
    public SceneObjectSet parts = null!;
    public Label readout = null!;

    private readonly QMWSyncList<string> keysFound = new();
    /// <summary>
    /// The callback copies the new count into the global variable Visits, which is where OnUpdate
    /// reads it.
    /// </summary>
    private readonly QMWSyncVar<int> visits = new((_, count) => GlobalVarMap.SetGlobalVar("Visits", count), null);

    /// <param name="at">Its middle; it is 14 wide and 6 deep.</param>
    public static void Build(SceneObject scene, Vector3 at)
    {
        var gallery = scene.AddChild("Framework gallery", at);
        var door = gallery.AddChild("Door", new(0, 0, 2.5f))
            .With(new BoxCollider { Size = new(2, 2.4f, 0.3f), Center = new(0, 1.2f, 0) })
            .Looks(Box(2, 2.4f, 0.3f, Palette.Wood).Striped(Palette.WoodLight, 5, Vector3.Right).Standing(),
                Ball(0.12f, Palette.Gold).At(0.6f, 1.1f, -0.2f));
        door.Layer = Layers.Barrier;
        var keyLock = gallery.Add(new EasyKeyLock());
        // Opening means switching the whole door object off, so its look and its collider go
        // together.
        keyLock.onUnlock.Bind(door.SetActive, false);

        var script = gallery.Add(new FrameworkGallery
        {
            readout = gallery.AddWorldLabel("", new(0, 2.9f, 2.5f)),
            parts = gallery.Add(new SceneObjectSet
            {
                managedItems = [new("Lookout", gallery.AddChild("Lookout", new(0, 1, 4)).Looks(Ball(0.3f, Palette.Sky))),
                    new("Mat", Mat(gallery))],
            }),
        });
        gallery.With(new ViewCheckMgr { obstacleLayer = Layers.Barrier }, new QMWVarMap());

        for (var i = 0; i < keyLock.lockNum; i++)
        {
            // With five keys x runs -4, -2, 0, 2, 4; another lockNum would leave the row off
            // centre.
            var key = gallery.AddChild($"Key {i + 1}", new(2 * i - 4, 0.8f, -1))
                .Looks(Torus(0.16f, 0.05f, Palette.Gold).Turned(x: 90).At(y: 0.3f), Box(0.09f, 0.5f, 0.09f, Palette.Gold),
                    Box(0.2f, 0.09f, 0.09f, Palette.Gold).At(0.1f, -0.18f))
                .With(new SphereCollider { Radius = 0.4f, IsTrigger = true });
            var touched = key.Add(new QMWTriggerArea { triggerCompHookArgList = ["Player"] }).onTargetEnter;
            touched.Bind(keyLock.UnLockNum, 1);
            touched.Bind(script.Note, key.Name);
            // An inactive key takes its trigger along, so the same key cannot count toward the
            // lock twice.
            touched.Bind(key.SetActive, false);
        }
    }

    public void Note(string key) => keysFound.Add(key);

    protected override async void OnStart()
    {
        // Set before the wait below, so that a key taken early still counts. The first entry has
        // index 0 and stores 1.
        keysFound.OnListAdd = (index, _) => Require<QMWVarMap>().SetVar("Keys", index + 1);
        await AsyncHelper.WaitForChecker(() => PlayerIdentifier.Player.IsAlive());
        EasyAreaEvent.RegisterAreaEvent("Mat", PlayerIdentifier.Player, parts.GetObject<SceneObject>("Mat"));
        // The name in the brackets has to match the area registered just above.
        EasyEvent.RegisterCallback("AreaEvent[Mat]Enter", () => visits.Value++);
    }

    protected override void OnUpdate()
    {
        if (PlayerIdentifier.Player is not { } player)
        {
            return;
        }

        var isHidden = ViewCheckMgr.isViewBlocked(parts.GetObject<SceneObject>("Lookout")!.Position, player.Position);
        var items = GetInChildren<ObjectDetectAreaSphere>()!.GetAreaComp<PickableObject>().Count;
        readout.Text = $"Keys {Require<QMWVarMap>().GetVar<int>("Keys")}, mat visits {GlobalVarMap.GetGlobalVar<int>("Visits")}, "
            + $"items on the mat {items}, {(isHidden ? "hidden" : "seen")}";
    }

    private static SceneObject Mat(SceneObject gallery)
    {
        var mat = gallery.AddChild("Mat", new(5, 0, 2)).Looks(Box(2.4f, 0.06f, 2.4f, Palette.Teal))
            .With(new BoxCollider { Size = new(2.4f), IsTrigger = true });
        mat.AddChild("Shape").With(new BoxCollider { Size = new(2.4f), IsTrigger = true }, new ObjectDetectAreaSphere());
        // The mat spans x 3.8 to 6.2 and z 0.8 to 3.2, so this stone starts out on it and gives
        // the item count something to find.
        gallery.Set(Things.Stone, new(5.6f, 0, 2.6f));
        return mat;
    }
}
