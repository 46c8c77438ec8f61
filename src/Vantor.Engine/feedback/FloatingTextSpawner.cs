namespace Vantor.Engine;

/// <summary>
/// Pops texts up, lifts them and fades them out. It sits on a canvas, whose plane and units they move in, and
/// reuses its oldest text when all are under way.
/// </summary>
public sealed class FloatingTextSpawner : Component
{
    private const float PopShare = 0.2f;
    private const float FadeFrom = 0.6f;
    private const float YoungAge = 0.35f;
    private const int MostStackedLines = 4;

    private Floater[] floaters = [];
    private int next;

    /// <summary>Gives a new label its look.</summary>
    public required Action<Label> Style { get; init; }

    public int Capacity { get; init; } = 48;
    public float Seconds { get; init; } = 0.8f;
    public float Rise { get; init; } = 60;

    /// <summary>How far from its point a text may start, so that those of one spot stay readable.</summary>
    public float Scatter { get; init; }

    /// <summary>
    /// The height of a line for a text that would start on one that has only just appeared: it goes above that one
    /// instead, so that a burst of hits reads as a short column. None when 0.
    /// </summary>
    public float StackHeight { get; init; }

    /// <summary>
    /// The part of the canvas that each text keeps inside from its start to its end, as a machine's frame; none when
    /// empty.
    /// </summary>
    public Rect Room { get; init; }

    /// <summary>
    /// Starts a text a line or more above or below its point where it would meet one on show at any time before either
    /// fades, so that announcements made together never cover each other.
    /// </summary>
    public bool KeepsApart { get; init; }

    public void Spawn(ReadOnlySpan<char> text, Vector3 worldPosition, float size = 1)
    {
        if (!IsActiveAndEnabled)
            return;
        var start = Transform.InverseTransformPoint(worldPosition).XY + Rng.Looks.InsideUnitCircle() * Scatter;
        ref var floater = ref floaters[next];
        floater.Label.Object.SetActive(false);
        next = (next + 1) % floaters.Length;

        floater.Age = 0;
        floater.Size = size;
        floater.Label.Store(text);
        floater.Extent = KeepsApart || Room.Width > 0 ? ExtentOf(floater.Label, size) : Vector2.Zero;
        floater.Start = KeepsApart ? ApartFromOthers(start, floater.Extent)
            : Inside(StackHeight > 0 ? AboveYoungTexts(start, size) : start, floater.Extent);
        floater.Label.Object.SetActive(true);
        Show(floater);
    }

    /// <summary>Takes an interpolated text without making garbage.</summary>
    public void Spawn(LabelText text, Vector3 worldPosition, float size = 1)
    {
        Spawn(text.Characters, worldPosition, size);
        text.Release();
    }

    public void Clear()
    {
        foreach (var floater in floaters)
            floater.Label.Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        floaters = new Floater[Capacity];
        foreach (ref var floater in floaters.AsSpan())
        {
            var holder = Object.CreateChild("Floating text", new RectTransform(), active: false);
            var label = new Label { Bold = true, Outline = true, MayOverflow = true, RaycastTarget = false };
            floater.Label = holder.Add(label);
            Style(floater.Label);
        }
    }

    protected override void OnDisable() => Clear();

    protected override void OnUpdate()
    {
        foreach (ref var floater in floaters.AsSpan())
        {
            if (!floater.Label.Object.ActiveSelf)
                continue;
            floater.Age += Time.Delta / Seconds;
            floater.Label.Object.SetActive(floater.Age < 1);
            Show(floater);
        }
    }

    private Vector2 AboveYoungTexts(Vector2 start, float size)
    {
        var height = StackHeight * size;
        for (var lines = 0; lines < MostStackedLines; lines++)
        {
            var isClear = true;
            foreach (ref readonly var other in floaters.AsSpan())
            {
                if (!other.Label.Object.ActiveSelf || other.Age > YoungAge)
                    continue;
                var offset = PositionOf(other) - start;
                if (MathF.Abs(offset.X) < height * 2 && MathF.Abs(offset.Y) < height)
                {
                    start.Y = PositionOf(other).Y + height;
                    isClear = false;
                }
            }

            if (isClear)
                break;
        }

        return start;
    }

    // The text at its full size, with room for the overshoot of its pop, which reaches 1.15 times that.
    private static Vector2 ExtentOf(Label label, float size) =>
        new Vector2(label.PreferredWidth, label.FontSize * 1.2f) * (size * 1.15f);

    /// <summary>
    /// The nearest start, line by line above and below the point, from which the text meets no other. Where every
    /// line is taken, the texts that the new one would meet make way for it.
    /// </summary>
    private Vector2 ApartFromOthers(Vector2 point, Vector2 extent)
    {
        for (var step = 0; step <= 2 * MostStackedLines; step++)
        {
            var lines = (step + 1) / 2 * (step % 2 == 1 ? 1 : -1);
            var start = Inside(point + new Vector2(0, lines * extent.Y), extent);
            if (!MeetsOthers(start, extent, retire: false))
                return start;
        }

        var nearest = Inside(point, extent);
        MeetsOthers(nearest, extent, retire: true);
        return nearest;
    }

    // All texts rise along the same curve over the same time, so it is enough to follow both for the newer one's life.
    private bool MeetsOthers(Vector2 start, Vector2 extent, bool retire)
    {
        const int Samples = 12;
        var meets = false;
        foreach (ref readonly var other in floaters.AsSpan())
        {
            if (!other.Label.Object.ActiveSelf)
                continue;
            for (var sample = 0; sample <= Samples && other.Age + sample / (float)Samples < 1; sample++)
            {
                var age = sample / (float)Samples;
                var offset = PositionAt(other.Start, other.Age + age) - PositionAt(start, age);
                var reach = (extent + other.Extent) / 2;
                if (MathF.Abs(offset.X) >= reach.X || MathF.Abs(offset.Y) >= reach.Y)
                    continue;
                if (!retire)
                    return true;
                other.Label.Object.SetActive(false);
                meets = true;
                break;
            }
        }

        return meets;
    }

    /// <summary>The start nearest to the point from which the whole text stays in the room as it rises.</summary>
    private Vector2 Inside(Vector2 point, Vector2 extent)
    {
        if (Room.Width <= 0 || Room.Height <= 0)
            return point;
        var half = extent / 2;
        var (min, max) = (Room.Min + half, Room.Max - half - new Vector2(0, Rise));
        return new Vector2(
            min.X <= max.X ? Math.Clamp(point.X, min.X, max.X) : Room.Center.X,
            min.Y <= max.Y ? Math.Clamp(point.Y, min.Y, max.Y) : min.Y);
    }

    private Vector2 PositionAt(Vector2 start, float age) => new(start.X, start.Y + Rise * Ease.OutCubic.At(age));

    private Vector2 PositionOf(in Floater floater) => PositionAt(floater.Start, floater.Age);

    private void Show(in Floater floater)
    {
        var (label, age) = (floater.Label, floater.Age);
        label.Transform.LocalPosition = new Vector3(PositionOf(floater), 0);
        var pop = Ease.OutBack.At(age / PopShare, overshoot: 3);
        label.Transform.LocalScale = new Vector3(floater.Size * float.Lerp(0.4f, 1, pop));
        label.Alpha = 1 - Maths.InverseLerp(FadeFrom, 1, age);
    }

    private struct Floater
    {
        public Label Label;
        public Vector2 Start;
        public float Size;

        /// <summary>The width and height that the text takes, measured only for a room or for keeping apart.</summary>
        public Vector2 Extent;

        /// <summary>From 0 to 1.</summary>
        public float Age;
    }
}
