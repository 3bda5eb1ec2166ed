/*
 * Turns the engine's drawables into two draw lists for each camera, one for what is seen and one
 * for what casts shadows, and plays them to OpenGL through rlgl. Draw first sets the eye, the
 * layers, the peephole and both frustums, which Gather and its helpers read from fields. The
 * casting list then fills the shadow map, and the seen list is drawn into an oversized picture
 * that is smoothed into the target. BeginFrame belongs once before a frame's calls of Draw, as the
 * counters add up over them.
 */
using Raylib_cs;
using Color = Fernhallow.Engine.Color;
using Material = Fernhallow.Engine.Material;

namespace Fernhallow.Desktop;

/// <summary>Draws the world as a camera sees it: first the shadows, then the solid things, then the see-through ones.</summary>
/// <param name="onGraphicsCard">There is time to spare, which goes into drawing four pixels for each one shown.</param>
internal sealed class Renderer(bool onGraphicsCard) : IDisposable
{
    /// <summary>Solid things are drawn near to far at orders below this, see-through things far to near above it.</summary>
    private const float SeeThroughOrder = 10_000;

    /// <summary>The height of window beyond which pixels are small enough as they are.</summary>
    private const int OversizeUpTo = 1200;

    /// <summary>
    /// For geometry whose vertices are already in world space: scenery patches, tubes and ribbons.
    /// Add also compares instances with it to tell scenery from movers.
    /// </summary>
    private static readonly Instance asItIs = new(Matrix4x4.Identity, Color.White);

    private readonly GpuCache cache = new();
    private readonly SceneryPatches scenery = new();
    private readonly ShadowMap shadows = new();
    private readonly RoughPicture rough = new();
    private readonly GpuProgram shadowProgram = new("shadow");
    private readonly SurfacePrograms surfaces = new();
    private readonly DrawList seen = new(), casting = new();
    private readonly Frustum sight = new(), sunSight = new();
    private readonly LooseGeometry tubes = new(), unseenTubes = new(), ribbons = new();
    private Vector3 eye;
    private Layers layers;
    private Peephole peephole;

    public InterfaceRenderer Interface => field ??= new InterfaceRenderer(cache);

    /// <summary>Since the last call of <see cref="BeginFrame"/>.</summary>
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    public void BeginFrame()
    {
        DrawCalls = Triangles = 0;
        cache.EndFrame();
    }

    /// <summary>Draws into a framebuffer of the camera's pixel size; 0 is the window.</summary>
    public void Draw(Camera camera, uint framebuffer)
    {
        Atmosphere air = Atmosphere.Now;
        // Twice the pixels each way, so a window 1080 high is drawn with 2160 rows, while one 1440
        // high is drawn as it is.
        int oversize = onGraphicsCard && camera.PixelSize.Y <= OversizeUpTo ? 2 : 1;
        Matrix4x4 projection = camera.View * Perspective(camera);
        (eye, layers, peephole) = (camera.Object.Position, camera.CullingMask, new Peephole(camera, oversize));
        // Fit works out the sun's projection anew, so it must run before sunSight takes that
        // projection, and both frustums must be set before Gather tests bounds against them.
        shadows.Fit(camera, air.Direction);
        sight.Set(projection);
        sunSight.Set(shadows.Projection);
        Gather();

        // Whatever raylib still holds in its batch is drawn now, before the changes of state below
        // could affect it.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        DrawShadows();

        rough.Begin(camera, oversize);
        uint sky = Texture.Pack(air.Sky);
        // The packed colour has red in its lowest byte, then green, then blue.
        Rlgl.ClearColor((byte)sky, (byte)(sky >> 8), (byte)(sky >> 16), 255);
        Rlgl.ClearScreenBuffers();
        surfaces.Begin(new SurfacePrograms.View(projection, eye, air, shadows, peephole), sight);
        DrawSurfaces();
        // This leaves the target framebuffer bound with the world's depth in it, so what the
        // interface draws in the world next can be hidden by nearer things.
        rough.SmoothInto(framebuffer, camera, air.Zenith);
        DrawCalls++;
        Interface.DrawWorld(camera, projection);

        // Puts back the state that raylib's own flat drawing relies on: blending on, no depth
        // test, and the window as the target at its full size.
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Screen.Width, Screen.Height);
    }

    public void Dispose()
    {
        IDisposable[] parts =
            [Interface, cache, scenery, shadows, rough, shadowProgram, surfaces, seen, casting, tubes, unseenTubes, ribbons];
        foreach (IDisposable part in parts)
        {
            part.Dispose();
        }
    }

    /// <summary>Left-handed like the game's space, with depth from -1 to 1 as OpenGL has it.</summary>
    private static Matrix4x4 Perspective(Camera camera) => new()
    {
        M11 = 1 / camera.Spread.X,
        M22 = 1 / camera.Spread.Y,
        M33 = (camera.Far + camera.Near) / (camera.Far - camera.Near),
        M34 = 1,
        M43 = -2 * camera.Far * camera.Near / (camera.Far - camera.Near),
    };

    private void Gather()
    {
        seen.Clear();
        casting.Clear();
        scenery.Refresh();
        foreach (SceneryPatches.Patch patch in scenery.All)
        {
            (bool shown, bool casts) = Roles(patch.Bounds, patch.Key.Look, patch.Key.Shadows, patch.Key.Layer);
            // MeshOf merges and uploads a patch when it has no mesh yet, so it is reached only for
            // patches that pass these tests. Distance is judged by the largest piece, not the
            // whole patch: with pieces of size 0.5 at most, a patch is dropped from 34 + 12 * 0.5
            // = 40 away.
            if ((shown || casts) && IsWorthDrawing(patch.Bounds, patch.LargestPiece))
            {
                Add(new DrawList.Batch(scenery.MeshOf(patch), .., patch.Key.Look), asItIs, patch.Bounds, shown, casts);
            }
        }

        for (int i = 0; i < Drawable.Moving.Count; i++)
        {
            Gather(Drawable.Moving[i]);
        }

        var plain = Look.Of(Material.Default);
        // Loose geometry is added only now, because the loop over the movers is what fills its
        // buffers.
        Add(tubes, plain, 0, shown: true, casts: true);
        Add(unseenTubes, plain, 0, shown: false, casts: true);
        // The order is that of a see-through thing at distance 0, so ribbons come after the
        // others, which have 10,000 less their distance.
        Add(ribbons, plain with { SeeThrough = true, TwoSided = true, Glow = 0.8f }, SeeThroughOrder, shown: true, casts: false);
        seen.Finish();
        casting.Finish();
    }

    private void Gather(Drawable drawable)
    {
        if (drawable.Materials.Length == 0)
        {
            return;
        }

        Bounds bounds = drawable.Bounds;
        (bool shown, bool casts) = Roles(bounds, Look.Of(drawable.Material), drawable.Shadows, drawable.Object.Layer);
        if ((!shown && !casts) || !IsWorthDrawing(bounds, bounds.Size.Length()))
        {
            return;
        }

        switch (drawable)
        {
            case MeshView { Mesh: { Indices.Length: > 0 } mesh }:
                Matrix4x4 pose = drawable.Object.WorldMatrix;
                // Slots and materials are paired by index and the surplus of either is ignored:
                // three slots with two materials give two batches.
                for (int slot = 0; slot < Math.Min(mesh.SlotStarts.Length, drawable.Materials.Length); slot++)
                {
                    Material material = drawable.Materials[slot];

                    // A mirrored pose turns the triangles inside out.
                    Look look = Look.Of(material) with { TwoSided = material.TwoSided || pose.GetDeterminant() < 0 };
                    Add(new DrawList.Batch(cache.Get(mesh), mesh.SlotRange(slot), look), new Instance(pose, material.Color),
                        bounds, shown, casts);
                }

                break;
            case ParticleEmitter emitter when emitter.Particles.Length > 0:
                var bits = new DrawList.Batch(cache.Get(emitter.Style.Mesh), .., Look.Of(emitter.Material));
                foreach (ref readonly Particle particle in emitter.Particles)
                {
                    // The bounds are the whole emitter's, so its particles all get the same order
                    // and are not sorted among themselves.
                    Add(bits, new Instance(particle.Pose, particle.Color * emitter.Material.Color), bounds, shown, casts);
                }

                break;
            case TubeView tube:
                // What is in tubes is drawn both in the view and in the shadow map; what is in
                // unseenTubes goes to the shadow map alone.
                tube.Build(shown ? tubes.Buffer : unseenTubes.Buffer);
                break;
            case TrailView trail when shown:
                trail.Build(ribbons.Buffer, eye);
                break;
        }
    }

    /// <summary>Small things are left out in the distance, where only a view along the ground would meet them.</summary>
    private bool IsWorthDrawing(in Bounds bounds, float size) => Vector3.Distance(eye, bounds.ClosestPoint(eye)) < 34 + 12 * size;

    /// <summary>
    /// A thing outside the view can still throw its shadow into it, so the two roles are tested
    /// against separate frustums. A layer that the camera leaves out gets neither role.
    /// </summary>
    private (bool Shown, bool Casts) Roles(in Bounds bounds, in Look look, ShadowMode mode, Layers layer) => (layers & layer) == 0
        ? default
        : (mode != ShadowMode.ShadowsOnly && sight.Shows(bounds),
            mode != ShadowMode.Off && !look.SeeThrough && sunSight.Shows(bounds));

    private void Add(in DrawList.Batch batch, in Instance instance, in Bounds bounds, bool shown, bool casts)
    {
        if (shown)
        {
            // The ground goes after what stands on it, and water before whatever else can be seen through.
            float distance = Vector3.Distance(eye, bounds.Center);
            // Solid things 20 away get order 20, or 1020 if they lie flat on the ground, which is
            // then largely hidden and fails the depth test cheaply. Water gets 5000. See-through
            // things get 9980 at 20 away and 9995 at 5 away, so the nearer one blends over the
            // farther.
            float order = batch.Look.IsWater ? SeeThroughOrder / 2
                : batch.Look.SeeThrough ? SeeThroughOrder - distance
                : distance + (bounds.Max.Y < 0.05f ? 1000 : 0);
            seen.Add(batch with { Peephole = peephole.MayCut(bounds, isScenery: instance == asItIs) }, instance, order);
        }

        if (casts)
        {
            // Depth alone is recorded here, so everything in the look but its two-sidedness is
            // dropped and more things can share a call. The order does not matter either.
            casting.Add(batch with { Look = new Look { TwoSided = batch.Look.TwoSided } }, instance, 0);
        }
    }

    private void Add(LooseGeometry geometry, Look look, float order, bool shown, bool casts)
    {
        if (geometry.Upload() is not { } mesh)
        {
            return;
        }

        if (shown)
        {
            seen.Add(new DrawList.Batch(mesh, .., look), asItIs, order);
        }

        if (casts)
        {
            casting.Add(new DrawList.Batch(mesh, .., look), asItIs, order);
        }
    }

    private void DrawShadows()
    {
        shadows.Begin();
        shadowProgram.Use();
        shadowProgram.Set("sunProjection", shadows.Projection);
        foreach (ref readonly DrawList.Call call in casting.Calls)
        {
            Draw(casting, call);
        }
    }

    private void DrawSurfaces()
    {
        foreach (ref readonly DrawList.Call call in seen.Calls)
        {
            // Nothing switches back within the loop: it relies on the list's order, with solid
            // calls before see-through ones. SmoothInto undoes both settings afterwards.
            if (call.Batch.Look.SeeThrough)
            {
                Rlgl.EnableColorBlend();
                Rlgl.DisableDepthMask();
            }

            if (call.Batch.Look.Texture is { } texture)
            {
                Rlgl.EnableTexture(cache.Get(texture));
            }

            surfaces.Use(call.Batch);
            Draw(seen, call);
        }
    }

    private void Draw(DrawList list, in DrawList.Call call)
    {
        list.Draw(call);
        DrawCalls++;
        // Five instances of a range of 30 indices count as 5 * 30 / 3 = 50 triangles. Shadow calls
        // are counted too.
        Triangles += call.Count * call.Batch.Indices.GetOffsetAndLength(call.Batch.Mesh.IndexCount).Length / 3;
    }

    /// <summary>Triangles that are made anew for every picture.</summary>
    private sealed class LooseGeometry : IDisposable
    {
        private readonly GpuMesh mesh = new();

        public MeshBuffer Buffer { get; } = new();

        /// <summary>
        /// Hands over what was built since the last call and empties the buffer, so call it once
        /// for each picture, after the last Build. The same mesh is refilled each time; null means
        /// that there is nothing to draw.
        /// </summary>
        public GpuMesh? Upload()
        {
            if (Buffer.Count == 0)
            {
                return null;
            }

            mesh.Fill(Buffer);
            Buffer.Clear();
            return mesh;
        }

        public void Dispose() => mesh.Dispose();
    }
}
