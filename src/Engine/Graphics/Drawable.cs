namespace Fernhallow.Engine;

/// <summary>Whether a thing is seen, casts a shadow, or both.</summary>
public enum ShadowMode
{
    On,
    Off,
    ShadowsOnly,
}

/// <summary>Anything that the renderer draws in the world with materials.</summary>
public abstract class Drawable : Component
{
    private static readonly List<Drawable> moving = [];
    private static readonly List<Drawable> still = [];

    /// <summary>One for each slot of the mesh, shared with whatever else uses them.</summary>
    public Material[] Materials = [Material.Default];

    public ShadowMode Shadows;

    private List<Drawable>? listedIn;
    private int place;
    private List<Material>? owned;

    /// <summary>Every enabled drawable that may move or change.</summary>
    public static IReadOnlyList<Drawable> Moving => moving;

    /// <summary>Every enabled drawable that is scenery.</summary>
    public static IReadOnlyList<Drawable> Still => still;

    /// <summary>Changes whenever scenery comes or goes.</summary>
    public static int StillVersion { get; private set; }

    /// <summary>The shared material of the first slot.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>The box that holds it, in the world.</summary>
    public abstract Bounds Bounds { get; }

    protected virtual bool IsStill => false;

    /// <summary>The material of a slot, copied on first use so that changing it changes nothing else.</summary>
    public Material OwnMaterial(int slot = 0)
    {
        owned ??= [];
        if (!owned.Contains(Materials[slot]))
        {
            owned.RemoveAll(material => !Materials.Contains(material));
            Materials = [.. Materials];
            owned.Add(Materials[slot] = Materials[slot].Copy());
        }

        return Materials[slot];
    }

    protected override void OnEnable()
    {
        listedIn = IsStill ? still : moving;
        place = listedIn.Count;
        listedIn.Add(this);
        StillVersion += listedIn == still ? 1 : 0;
    }

    protected override void OnDisable()
    {
        if (listedIn is null)
        {
            return;
        }

        Drawable last = listedIn[^1];
        listedIn[last.place = place] = last;
        listedIn.RemoveAt(listedIn.Count - 1);
        StillVersion += listedIn == still ? 1 : 0;
        listedIn = null;
    }

    /// <summary>Moves it to the other list after <see cref="IsStill"/> has changed.</summary>
    protected void Relist()
    {
        if (listedIn is not null)
        {
            OnDisable();
            OnEnable();
        }
    }
}
