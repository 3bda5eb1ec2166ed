/*
 * Gathers copies of meshes into instanced calls, so that objects sharing a mesh, index range and
 * look are drawn together. A pass runs Clear, then Add for each copy, then Finish, and only then
 * reads Calls and gives them to Draw. Finish packs the copies of each call side by side into one
 * buffer, where Draw finds them by First and Count. The arrays and the buffer are kept from pass
 * to pass.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Fernhallow.Engine.Mesh;

namespace Fernhallow.Desktop;

/// <summary>What one pass draws, with the copies of a mesh that look alike gathered into one call.</summary>
internal sealed unsafe class DrawList : IDisposable
{
    private static readonly Comparison<Call> drawingOrder = (a, b) => a.Order.CompareTo(b.Order);

    /// <summary>
    /// The indices here and in added refer to the order before sorting, so after Finish the list
    /// must be cleared before anything is added.
    /// </summary>
    private readonly Dictionary<Batch, int> callOf = [];
    private readonly List<Call> calls = [];
    private readonly List<(int Call, Instance Instance)> added = [];
    private Instance[] instances = [];
    private uint buffer;

    /// <summary>In drawing order, once <see cref="Finish"/> has run.</summary>
    public ReadOnlySpan<Call> Calls => CollectionsMarshal.AsSpan(calls);

    public void Clear()
    {
        callOf.Clear();
        calls.Clear();
        added.Clear();
    }

    /// <summary>Adds a copy. A call is drawn at the lowest order of its copies.</summary>
    public void Add(in Batch batch, in Instance instance, float order)
    {
        if (!callOf.TryGetValue(batch, out int index))
        {
            callOf[batch] = index = calls.Count;
            calls.Add(new Call { Batch = batch, Order = order });
        }

        // The reference points into the list's own storage, so it is taken only after the list has
        // grown.
        ref Call call = ref CollectionsMarshal.AsSpan(calls)[index];
        call.Count++;
        call.Order = MathF.Min(call.Order, order);
        added.Add((index, instance));
    }

    public void Finish()
    {
        // The comparison lets even an empty first pass create a buffer, of 64 instances. A hundred
        // copies would then make one of 264; the old contents need no copying, as the array is
        // refilled below.
        if (instances.Length <= added.Count)
        {
            instances = new Instance[2 * added.Count + 64];
            Rlgl.UnloadVertexBuffer(buffer);
            buffer = Rlgl.LoadVertexBuffer(null, instances.Length * sizeof(Instance), true);
        }

        Span<Call> all = CollectionsMarshal.AsSpan(calls);
        // Counts of 3, 1 and 2 give First values of 0, 3 and 4. Count goes back to 0 to serve as
        // the write position in the next loop, which brings it up to the total again.
        int first = 0;
        foreach (ref Call call in all)
        {
            (call.First, first, call.Count) = (first, first + call.Count, 0);
        }

        foreach ((int index, Instance instance) in added)
        {
            instances[all[index].First + all[index].Count++] = instance;
        }

        fixed (Instance* data = instances)
        {
            Rlgl.UpdateVertexBuffer(buffer, data, added.Count * sizeof(Instance), 0);
        }

        // Sorting has to come last, because the loop above finds calls by their unsorted
        // positions. Calls of equal order may end up either way round.
        all.Sort(drawingOrder);
    }

    public void Draw(in Call call)
    {
        if (call.Batch.Look.TwoSided)
        {
            Rlgl.DisableBackfaceCulling();
        }

        call.Batch.Mesh.Draw(call.Batch.Indices, buffer, call.First, call.Count);
        // Culling is turned on again after each call, so a two-sided look does not leak into the
        // next one.
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(buffer);

    /// <summary>What the copies of one call have in common.</summary>
    public readonly record struct Batch(GpuMesh Mesh, Range Indices, Look Look, bool Peephole = false);

    public struct Call
    {
        public Batch Batch;
        public float Order;
        public int First;
        public int Count;
    }
}
