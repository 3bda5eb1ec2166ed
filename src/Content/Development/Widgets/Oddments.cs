/*
 * Builds a row of small exhibits: a hopping ball that calls back on landing, a material switcher,
 * and a till with a live total. Build adds one script to the row first and passes it to the
 * helpers, which bind its methods or fill its fields. The landing goes from clip to emitter to
 * Land by matching names, while the total is polled on each update.
 */
namespace Fernhallow.Content;

/// <summary>The row of exhibits at the front of the widgets scene: helpers that nothing on the island uses.</summary>
public class Oddments : Component
{
    /// <summary>
    /// Keyed by name and stored as an object, so Land must ask for "Chime" with the type Sound.
    /// </summary>
    private static readonly StaticObjectSet Shared = new(new ManagedItem<object?>("Chime", Sounds.Twinkle));

    /// <summary>
    /// AddTill fills both fields, and OnUpdate reads them without a null check, so Build has to
    /// finish before the first update.
    /// </summary>
    public SellingMachine Till = null!;
    public Label Total = null!;

    public static void Build(SceneObject scene)
    {
        var row = scene.AddChild("Oddments", new(0, 0, -1.2f));
        var script = row.Add(new Oddments());
        AddHopper(Exhibit(row, "Clip event", -6.5f), script);
        AddScheme(Exhibit(row, "Colour scheme", -4));
        AddTill(Exhibit(row, "Selling area", 6), script);
        row.Add(new RadialGradientSpriteGenerator { sourceSprite = new Sprite(Texture.Paint(64, 64, _ => Palette.Yellow)) });
    }

    /// <summary>Finds what to play, and where, by name.</summary>
    public void Land()
    {
        // The name must match the one registered with DynamicObjectManager in AddHopper; the
        // suppressed null means a mismatch fails on the next line.
        var hopper = DynamicObjectManager.Instance.GetObject<SceneObject>("Hopper")!;
        hopper.Require<SoundSource>().PlayOnce(Shared.GetObject<Sound>("Chime")!, 0.2f);
        SpawnMgr.SpawnAt(Effects.Step, hopper.Position);
    }

    protected override void OnUpdate() => Total.Text = $"Total {Till.totalPrice}";

    private static SceneObject Exhibit(SceneObject row, string name, float x)
    {
        var exhibit = row.AddChild(name, new(x, 0, 0));
        exhibit.AddFloatingText(name, new(0, 0, -1), 0.26f);
        return exhibit;
    }

    private static void AddHopper(SceneObject hopper, Oddments script)
    {
        hopper.AddChild("Ball").Looks(Ball(0.3f, Palette.Red).Wedged(Palette.White).Standing());
        // The ball rises until 0.4 and is back at zero at 0.8, the moment the event is sent, so
        // the sound comes with the touch. "Ball" has to match the child's name, and "Land" the
        // eventName below, or the chain breaks.
        var hop = new Clip("Hop", 3).Moves("Ball", (0, Vector3.Zero), (0.4f, Vector3.Up), (0.8f, Vector3.Zero)).Looping()
            .Sends(0.8f, nameof(AnimationEventEmitter.TriggerEventByName), "Land");
        var landing = new AnimationEventEmitter.AnimationEvent { eventName = "Land" };
        landing.uEvent!.Bind(script.Land);
        hopper.With(
            new SoundSource(),
            new AnimationEventEmitter { animEvents = [landing] },
            new DynamicAnimator { dynamicAnims = [new("Hop", hop)], autoPlayAnimName = "Hop", autoPlayAnimOnStart = true },
            new DynamicObjectManager { preRegistedItems = [new("Hopper", hopper)] });
    }

    private static void AddScheme(SceneObject exhibit)
    {
        // One instance serves as the mesh's material and as the entry in sharedMats, so the
        // switcher can recognise it; two equal copies would not be the same reference.
        var paint = new Material(Palette.Stone);
        exhibit.Looks(Ball(0.3f, Color.White).Standing().Row(2, x: 0.7f)).Require<MeshView>().Material = paint;
        exhibit.Add(new MatSchemeSwitcher
        {
            sharedMats = new MatSchemeConfig { materials = [paint] },
            selectedMats = new MatSchemeConfig { materials = [new Material(Palette.Magic)] },
            useSelectedScheme = true,
        });
    }

    private static void AddTill(SceneObject till, Oddments script)
    {
        till.Looks(Box(2, 0.06f, 1.4f, Palette.Teal));
        till.AddChild("Area").With(new BoxCollider { Size = new(2, 2, 1.4f) }, new ObjectDetectArea());
        // The detecting box is 2 wide and centred, spanning -1 to 1. Beets at -0.5 and 0.5 start
        // inside it, while the one at 1.6 starts outside and can be carried in to change the
        // total.
        foreach (var x in (float[])[-0.5f, 0.5f, 1.6f])
        {
            till.Place(Things.Beet, new(x, 0.3f, 0)).GetOrAdd<Sellable>().price = 4;
        }

        (script.Till, script.Total) = (till.Add(new SellingMachine()), till.AddWorldLabel("", new(0, 1.3f, 0)));
    }
}
