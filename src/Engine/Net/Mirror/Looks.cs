/*
 * Carries the visible and audible state of an object's components from the host to a guest. Write
 * emits a record for each component that KindOf recognises, made of kind, enabled flag and values,
 * and closes the list with End. Read pairs the records with the guest's own components, adds those
 * that are missing, and puts off tube points until their objects exist. Fingerprint hashes the
 * same bytes, so a value that Write leaves out cannot show up as a change. Records carry no
 * length, so the private Write and Read must agree on order and types, case by case.
 */
namespace Fernhallow.Engine;

/// <summary>How an object looks and sounds, apart from its pose: all that play can change of what shows.</summary>
internal static class Looks
{
    /// <summary>
    /// Shared by all calls of Fingerprint, which rewinds it first, so two of them must not run at
    /// the same time.
    /// </summary>
    private static readonly NetWriter scratch = new();

    /// <summary>
    /// The values travel as bytes, so peers must number them alike. End is 0 and has two uses: it
    /// closes the list, and it marks a component that is not sent.
    /// </summary>
    private enum Kind : byte
    {
        End,
        Mesh,
        Tube,
        Trail,
        Particles,
        Rect,
        Label,
        Image,
        Group,
        Canvas,
        Lamp,
        Sound,
    }

    /// <summary>Whether this peer's copy of the host's object needs the component awake.</summary>
    public static bool IsNeededFor(Component component) => component switch
    {
        Drawable or UIRect or Graphic or Layout or UIGroup or ClipArea or Canvas or Lamp or SoundSource or NetworkIdentity => true,

        // A guest aims at the ground with its own pointer.
        Collider => component.Object.Layer == Layers.Ground && component.GetInParents<Body>() is null,
        _ => false,
    };

    public static bool AnyOn(SceneObject thing) => thing.Components.Any(component => KindOf(component) != Kind.End);

    public static bool IsScenery(SceneObject thing) => thing.Get<MeshView>() is { IsScenery: true };

    /// <summary>
    /// HashCode is seeded anew in each process, so compare a fingerprint only with others from the
    /// same run, and do not store or send it. Writing a tube's points also marks their nodes as
    /// leaned on, even though these bytes are not sent.
    /// </summary>
    public static int Fingerprint(SceneObject thing)
    {
        Write(scratch.Rewind(), thing);
        var hash = default(HashCode);
        hash.AddBytes(scratch.Written);
        return hash.ToHashCode();
    }

    public static void Write(NetWriter writer, SceneObject thing)
    {
        for (int i = 0; i < thing.Components.Count; i++)
        {
            if (KindOf(thing.Components[i]) is not Kind.End and var kind)
            {
                writer.Byte((byte)kind);
                writer.Bool(thing.Components[i].Enabled);
                Write(writer, thing.Components[i]);
            }
        }

        writer.Byte((byte)Kind.End);
    }

    /// <param name="afterwards">Takes what must wait until the other objects of the message exist.</param>
    public static void Read(NetReader reader, SceneObject thing, List<Action> afterwards, Func<uint, SceneObject?> numbered)
    {
        // Each component is taken from this list once, so with two labels the first record goes to
        // the first label and the second to the second. Components left over at the end stay as
        // they are.
        List<Component> left = [.. thing.Components];
        for (Kind kind; (kind = (Kind)reader.Byte()) != Kind.End;)
        {
            Component component = left.Find(own => KindOf(own) == kind) ?? thing.Add(Make(kind));
            left.Remove(component);
            component.Enabled = reader.Bool();
            if (component is TubeView tube)
            {
                // The points precede the tube's other values on the wire. Spreading them into an
                // array reads them now; a lazy query would run inside the delayed action, when the
                // reader has moved on.
                uint[] points = [.. Enumerable.Range(0, reader.Byte()).Select(_ => reader.Packed())];
                // One 0 among the numbers keeps the tube's present points, while a number that
                // finds no object is merely left out: 7, 0, 9 changes nothing, but 7, 8, 9 with 8
                // unknown gives two points.
                afterwards.Add(() => tube.Points = points.Contains(0u) ? tube.Points : [.. points.Select(numbered).OfType<SceneObject>()]);
            }

            Read(reader, component);
        }
    }

    /// <summary>
    /// Scenery falls through to End, so its mesh is neither written nor matched with a record. A
    /// new kind needs an arm here and in Make, and cases in Write and Read if it has values.
    /// </summary>
    private static Kind KindOf(Component component) => component switch
    {
        MeshView { IsScenery: false } => Kind.Mesh,
        TubeView => Kind.Tube,
        TrailView => Kind.Trail,
        ParticleEmitter => Kind.Particles,
        UIRect => Kind.Rect,
        Label => Kind.Label,
        Image => Kind.Image,
        UIGroup => Kind.Group,
        Canvas => Kind.Canvas,
        Lamp => Kind.Lamp,
        SoundSource => Kind.Sound,
        _ => Kind.End,
    };

    /// <summary>For an object that code has made on the host. What has no description to go by stays without effect.</summary>
    private static Component Make(Kind kind) => kind switch
    {
        Kind.Mesh => new MeshView(),
        Kind.Tube => new TubeView(),
        Kind.Trail => new TrailView(),
        Kind.Particles => new ParticleEmitter { PlayOnStart = false },
        Kind.Rect => new UIRect(),
        Kind.Label => new Label(),
        Kind.Image => new Image(),
        Kind.Group => new UIGroup(),
        Kind.Canvas => new Canvas { InWorld = true },
        Kind.Lamp => new Lamp(),
        Kind.Sound => new SoundSource(),
        _ => throw new InvalidDataException($"There is no kind of look {kind}."),
    };

    /// <summary>
    /// A canvas has no case, as its kind and enabled flag are all that is sent of it.
    /// </summary>
    private static void Write(NetWriter writer, Component component)
    {
        switch (component)
        {
            case MeshView view:
                writer.Int(MeshCatalog.KeyOf(view.Mesh));
                WriteMaterials(writer, view);
                break;
            case TubeView tube:
                WritePoints(writer, tube);
                writer.Float(tube.Radius);
                WriteMaterials(writer, tube);
                break;
            case TrailView trail:
                writer.Bool(trail.Emitting);
                break;
            case ParticleEmitter emitter:
                writer.Byte(emitter.Cues);
                // True only while the emitter is running with a rate above 0 and a duration of 0
                // or less. One with a duration of 2 sends false and is conveyed by its cues alone.
                writer.Bool(emitter.IsEmitting && emitter is { Rate: > 0, Duration: <= 0 });
                break;
            case UIRect rect:
                // A computed size goes out as zero, so a new layout on the host does not alter the
                // fingerprint. The value is still written because the reader expects it.
                writer.Vector2(IsLaidOut(rect) ? Vector2.Zero : rect.SizeDelta);
                break;
            case Label label:
                writer.Color(label.Color);
                writer.Text(label.Text);
                writer.Float(label.FontSize);
                // A fully shown label sends the largest integer instead of its count, since the
                // guest's text may be longer after translation: with 12 sent, a translation of 15
                // characters would lose its last three.
                writer.Int(IsTypedOut(label) ? int.MaxValue : label.VisibleCharacters);
                break;
            case Image image:
                writer.Color(image.Color);
                writer.Float(image.Fill);
                break;
            case UIGroup group:
                writer.Float(group.Alpha);
                break;
            case Lamp lamp:
                writer.Color(lamp.Color);
                break;
            case SoundSource source:
                writer.Byte(source.Cues);
                break;
        }
    }

    private static void Read(NetReader reader, Component component)
    {
        switch (component)
        {
            case MeshView view:
                // The view's present mesh is passed as the fallback for a key that the catalogue
                // does not find.
                view.Mesh = MeshCatalog.Find(reader.Int(), otherwise: view.Mesh);
                ReadMaterials(reader, view);
                break;
            case TubeView tube:
                // The outer Read has already taken the points, so the radius is next.
                tube.Radius = reader.Float();
                ReadMaterials(reader, tube);
                break;
            case TrailView trail:
                trail.Emitting = reader.Bool();
                break;
            case ParticleEmitter emitter:
                emitter.Follow(cues: reader.Byte(), streams: reader.Bool());
                break;
            case UIRect rect:
                // The pattern always matches; it is there to take the size off the reader before
                // the test, even when the rectangle then keeps its own.
                rect.SizeDelta = reader.Vector2() is var size && IsLaidOut(rect) ? rect.SizeDelta : size;
                break;
            // Tuple parts are evaluated from left to right, which keeps the reads in the order of
            // writing: colour, text, font size, visible characters. A null text becomes empty, and
            // a font size of 0 is raised to 1.
            case Label label:
                (label.Color, label.Text) = (reader.Color(), reader.Text() ?? "");

                // A frame that the host has cut to its text would not fit another language.
                label.Text = label.Fit != Fit.None || label.MinFontSize > 0 ? Network.Translate(label.Text) : label.Text;
                (label.FontSize, label.VisibleCharacters) = (Math.Clamp(reader.Float(), 1, 500), reader.Int());
                break;
            case Image image:
                (image.Color, image.Fill) = (reader.Color(), reader.Float());
                break;
            case UIGroup group:
                group.Alpha = reader.Float();
                break;
            case Lamp lamp:
                lamp.Color = reader.Color();
                break;
            case SoundSource source:
                source.Follow(cues: reader.Byte());
                break;
        }
    }

    /// <summary>The length comes first, since counting the characters lays the text out.</summary>
    private static bool IsTypedOut(Label label) =>
        label.VisibleCharacters >= (label.Text?.Length ?? 0) || label.VisibleCharacters >= label.CharacterCount;

    /// <summary>Each peer works out such a size for itself.</summary>
    private static bool IsLaidOut(UIRect rect) =>
        rect.Get<Label>() is { Fit: not Fit.None } || rect.Object.Has<Layout>() || rect.Object.Parent?.Has<Layout>() == true;

    /// <summary>
    /// Points go by their mirror number, with 0 for a point that is null or has no mirror; Read
    /// takes that 0 as a sign to leave the tube's points alone.
    /// </summary>
    private static void WritePoints(NetWriter writer, TubeView tube)
    {
        writer.Byte((byte)tube.Points.Length);
        foreach (SceneObject? point in tube.Points)
        {
            writer.Packed(point?.Mirror?.Number ?? 0);
            if (point?.Mirror is SentNode node)
            {
                // Tells the point's node that a tube refers to it by number.
                node.IsLeanedOn = true;
            }
        }
    }

    private static void WriteMaterials(NetWriter writer, Drawable drawable)
    {
        writer.Byte((byte)drawable.Materials.Length);
        foreach (Material material in drawable.Materials)
        {
            writer.Color(material.Color);
            writer.Bool(material.SeeThrough);
            // Glow is limited to 0 to 1 and cut to a whole step of 1/255, so 0.5 goes out as 127.
            writer.Byte((byte)(Maths.Clamp01(material.Glow) * 255));
        }
    }

    private static void ReadMaterials(NetReader reader, Drawable drawable)
    {
        // One step of a byte, allowed as a difference so that rounding alone does not split a
        // shared material. A glow of 0.5 comes back as 127/255, about 0.498, and that gap of 0.002
        // is below 0.0039.
        const float Rounding = 1 / 255f;
        int count = Math.Max(1, (int)reader.Byte());
        if (count > drawable.Materials.Length)
        {
            // Only the missing slots are filled, each with the default material, before the loop
            // indexes them. Slots beyond the received count keep their materials.
            drawable.Materials = [.. drawable.Materials, .. Enumerable.Repeat(Material.Default, count - drawable.Materials.Length)];
        }

        for (int slot = 0; slot < count; slot++)
        {
            (Color color, bool seeThrough, float glow) = (reader.Color(), reader.Bool(), reader.Byte() / 255f);
            Material own = drawable.Materials[slot];
            Vector4 gap = Vector4.Abs(new(color.R - own.Color.R, color.G - own.Color.G, color.B - own.Color.B, color.A - own.Color.A));

            // A shared material stays shared for as long as it can: that is what lets things be drawn together.
            if (seeThrough != own.SeeThrough || MathF.Abs(glow - own.Glow) > Rounding || Vector4.GreaterThanAny(gap, new Vector4(Rounding)))
            {
                // The slot's own material must be fetched before the values are set; setting them
                // on the one read above would recolour whatever else shares it.
                own = drawable.OwnMaterial(slot);
                (own.Color, own.SeeThrough, own.Glow) = (color, seeThrough, glow);
            }
        }
    }
}
