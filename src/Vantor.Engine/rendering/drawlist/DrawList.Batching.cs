using System.Runtime.InteropServices;

namespace Vantor.Engine;

public sealed partial class DrawList
{
    private const int InstancesInACrowd = 8192;

    private readonly List<Batch> queued = [];
    private readonly List<Place> places = [];
    private readonly List<Instance> queuedInstances = [];
    private readonly List<PackedQuadVertex> queuedVertices = [];

    private readonly List<Batch> batches = [];
    private readonly List<Instance> instances = [];
    private readonly List<PackedQuadVertex> vertices = [];

    private Transform? source;

    /// <summary>What comes first among things of one draw order.</summary>
    private enum Stage
    {
        // Convex meshes work out their own depth, so they gain nothing from what is drawn before them; drawn first, a
        // software renderer fills them while it sorts the triangles of the rest.
        Whole,
        Opaque,
        Outline,
        Blended,
        Additive,
    }

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);
    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(instances);
    public ReadOnlySpan<PackedQuadVertex> QuadVertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Whether a lamp may reach any mesh of a batch; the others are drawn with a cheaper shader.</summary>
    public bool IsNearLight(in Batch batch)
    {
        foreach (var light in Lights)
        {
            foreach (ref readonly var instance in Instances.Slice(batch.Start, batch.Count))
            {
                float reach = light.Range + batch.Mesh!.Radius * instance.Scale;
                if (Vector3.Distance(light.Position, instance.Position) < reach)
                    return true;
            }
        }

        return false;
    }

    internal void Begin(Camera? camera, View view)
    {
        Camera = camera;
        View = view;
        queued.Clear();
        awaitingOutline = default;
        places.Clear();
        queuedInstances.Clear();
        queuedVertices.Clear();
        batches.Clear();
        instances.Clear();
        vertices.Clear();
        lights.Clear();
        clips.Clear();

        // Growing lists this large in the middle of play could set off a full collection.
        if (camera != null)
        {
            queuedInstances.EnsureCapacity(InstancesInACrowd);
            instances.EnsureCapacity(InstancesInACrowd);
        }
    }

    internal void Include(IDrawable drawable)
    {
        source = drawable.Transform;
        QuadOrder = DefaultQuadOrder;
        MeshOpacity = 1;
        try
        {
            drawable.Draw(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Drawing '{source.Object.Path}'");
        }
    }

    /// <summary>Puts what was added in drawing order and joins neighbours into as few batches as possible.</summary>
    internal void End()
    {
        if (Camera != null)
            CollectionsMarshal.AsSpan(places).Sort();

        foreach (var place in places)
        {
            var batch = queued[place.Index];
            batch.Start = batch.Geometry == Geometry.Quads
                ? Append(queuedVertices, batch, vertices)
                : Append(queuedInstances, batch, instances);
            if (batches.Count == 0 || !CollectionsMarshal.AsSpan(batches)[^1].TryExtend(batch))
                batches.Add(batch);
        }
    }

    private static int Append<T>(List<T> from, in Batch range, List<T> to)
    {
        to.AddRange(CollectionsMarshal.AsSpan(from).Slice(range.Start, range.Count));
        return to.Count - range.Count;
    }

    private static ulong KeyOf(int order, Stage stage, uint major, int minor) =>
        (ulong)Math.Clamp(order, 0, 0x3FFF) << 50 | (ulong)stage << 48 | (ulong)major << 16 | (ushort)minor;

    private void Queue(ref Batch batch, in Instance instance, int orderOffset)
    {
        batch.Start = queuedInstances.Count;
        batch.Count = 1;
        queuedInstances.Add(instance);

        var material = batch.Material;
        int shape = batch.Mesh!.SortId * 8 + batch.SubMesh * 2 + (batch.IsMirrored ? 1 : 0);
        uint kind = (uint)(material?.SortId ?? 0) << 16 | (ushort)shape;
        Queue(ref batch, material?.Blend switch
        {
            null => KeyOf(Material.OpaqueOrder, Stage.Outline, kind, 0),
            Blend.Opaque => KeyOf(
                material.DrawOrder,
                batch.Geometry == Geometry.Convex ? Stage.Whole : Stage.Opaque,
                kind,
                orderOffset - short.MinValue),
            Blend.Additive => KeyOf(material.DrawOrder + orderOffset, Stage.Additive, kind, 0),
            _ => KeyOf(material.DrawOrder + orderOffset, Stage.Blended, FarToNear(), shape),
        });
    }

    private void Queue(ref Batch batch, ulong key)
    {
        batch.Clip = Clip;
        if (places.Count > 0 && places[^1].Key == key && CollectionsMarshal.AsSpan(queued)[^1].TryExtend(batch))
            return;

        places.Add(new Place(key, queued.Count));
        queued.Add(batch);
    }

    // The bits of a positive float sort as its value does.
    private uint FarToNear() => ~BitConverter.SingleToUInt32Bits(MathF.Max(0, View.DistanceTo(source!.Position)));

    private readonly record struct Place(ulong Key, int Index) : IComparable<Place>
    {
        public int CompareTo(Place other) => Key != other.Key ? Key.CompareTo(other.Key) : Index - other.Index;
    }
}
