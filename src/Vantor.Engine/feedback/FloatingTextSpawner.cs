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

    public void Spawn(ReadOnlySpan<char> text, Vector3 worldPosition, float size = 1)
    {
        if (!IsActiveAndEnabled)
            return;
        var start = Transform.InverseTransformPoint(worldPosition).XY + Rng.Looks.InsideUnitCircle() * Scatter;
        ref var floater = ref floaters[next];
        floater.Label.Object.SetActive(false);
        next = (next + 1) % floaters.Length;

        floater.Start = StackHeight > 0 ? AboveYoungTexts(start, size) : start;
        floater.Age = 0;
        floater.Size = size;
        floater.Label.Store(text);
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

    private Vector2 PositionOf(in Floater floater) =>
        new(floater.Start.X, floater.Start.Y + Rise * Ease.OutCubic.At(floater.Age));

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

        /// <summary>From 0 to 1.</summary>
        public float Age;
    }
}
