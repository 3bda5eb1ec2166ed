/*
 * Chooses, compiles and enables the surface shader that suits each batch, and gathers the lamps
 * that light the view. Begin must come first for each view: it stores the view, picks the lamps
 * and forgets which programs have the current values. Use then enables a variant, sends it the
 * shared values the first time it appears in the view, and sets what differs by batch.
 */
namespace Fernhallow.Desktop;

/// <summary>The surface shader in each variant that has been needed, and the values that all of them share in a view.</summary>
internal sealed class SurfacePrograms : IDisposable
{
    private const int MaxLamps = 12;

    private readonly Dictionary<(bool Textured, bool Water, bool Peephole), GpuProgram> variants = [];
    private readonly HashSet<GpuProgram> upToDate = [];
    private readonly Vector4[] lampPlaces = new Vector4[MaxLamps];
    private readonly Vector4[] lampColors = new Vector4[MaxLamps];
    private int lamps;
    private GpuProgram? current;
    private View view;

    public void Begin(in View next, Frustum sight)
    {
        view = next;
        // Other programs have been enabled since the last view, so the first Use has to enable its
        // own again.
        current = null;
        upToDate.Clear();
        lamps = 0;
        for (int i = 0; i < Lamp.Lit.Count && view.Air.Darkness > 0; i++)
        {
            if (sight.Shows(new Bounds(Lamp.Lit[i].Object.Position, new Vector3(Lamp.Lit[i].Range * 1.5f))))
            {
                Light(Lamp.Lit[i]);
            }
        }
    }

    public void Use(in DrawList.Batch batch)
    {
        (bool Textured, bool Water, bool Peephole) key = (batch.Look.Texture is not null, batch.Look.IsWater, batch.Peephole);
        if (!variants.TryGetValue(key, out GpuProgram? program))
        {
            // One switch from each of three pairs, so there are at most eight variants, each
            // compiled when a batch first needs it.
            variants[key] = program = new GpuProgram(
                "surface", key.Textured ? "TEXTURED" : "PLAIN", key.Water ? "WATER" : "DRY", key.Peephole ? "PEEPHOLE" : "WHOLE");
        }

        if (program != current)
        {
            (current = program).Use();
        }

        // Add is true only the first time in a view. Uniforms stay with their program, so once is
        // enough.
        if (upToDate.Add(program))
        {
            Share(program);
        }

        program.Set("look", new Vector4(batch.Look.Glow, batch.Look.Sway, 0, 0));
    }

    public void Dispose()
    {
        foreach (GpuProgram program in variants.Values)
        {
            program.Dispose();
        }
    }

    /// <summary>When there are too many lamps, the farthest goes out.</summary>
    private void Light(Lamp lamp)
    {
        int slot = lamps;
        if (lamps < MaxLamps)
        {
            lamps++;
        }
        else
        {
            // Starts from the new lamp's own distance, with slot at 12, which means nowhere. If
            // the new lamp is 10 away and the farthest stored one is 25 away in slot 3, slot 3 is
            // overwritten. If the new one is 30 away, slot stays 12 and it is left out.
            float farthest = Vector3.Distance(lamp.Object.Position, view.Eye);
            for (int i = 0; i < MaxLamps; i++)
            {
                float distance = Vector3.Distance(lampPlaces[i].AsVector3(), view.Eye);
                (slot, farthest) = distance > farthest ? (i, distance) : (slot, farthest);
            }
        }

        if (slot < MaxLamps)
        {
            lampPlaces[slot] = new Vector4(lamp.Object.Position, lamp.Range);
            lampColors[slot] = new Vector4(lamp.Color.R, lamp.Color.G, lamp.Color.B, lamp.Intensity * 1.35f * view.Air.Darkness);
        }
    }

    private void Share(GpuProgram program)
    {
        program.Set("viewProjection", view.Projection);
        program.Set("sunProjection", view.Shadows.Projection);
        program.Set("eye", new Vector4(view.Eye, Clock.Time));
        program.Set("toSun", new Vector4(-view.Air.Direction, view.Shadows.TexelSize));
        // The lamp count travels as the fourth number. The arrays are sent whole, and entries
        // beyond the count may be left from an earlier view.
        program.Set("sunlight", view.Air.Sunlight, lamps);
        program.Set("above", view.Air.Above);
        program.Set("below", view.Air.Below);
        program.Set("sky", view.Air.Sky, view.Air.Darkness);
        program.Set("peephole", view.Peephole.Circle);
        program.Set("peepholeCorner", view.Peephole.Corner);
        program.Set("lampPlaces", lampPlaces);
        program.Set("lampColors", lampColors);
        // Slot 1, because slot 0 already holds the batch's own texture, which Renderer binds
        // before calling Use.
        program.SetTexture("shadows", 1, view.Shadows.Texture);
    }

    public readonly record struct View(Matrix4x4 Projection, Vector3 Eye, Atmosphere Air, ShadowMap Shadows, Peephole Peephole);
}
