/*
 * Works out two things separately for each pixel centre: how far the nearest edge is, and whether
 * the centre lies inside. Draw flattens the path into line segments, lowers a shared buffer of
 * squared distances edge by edge, then sweeps each row past its sorted crossings to give the
 * distances a sign. The buffer and lists are reused between calls, so one instance must not draw
 * on two threads at once.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Vantor.Engine;

/// <summary>Turns an outline into a picture of distances to its edge, which stays sharp at any scale.</summary>
internal sealed class DistanceField
{
    private const float PixelsPerCurveStep = 3;

    private readonly List<(Vector2 From, Vector2 To)> edges = [];
    private readonly List<float> crossings = [];
    private float[] squaredDistances = [];
    /// <summary>
    /// Floats per buffer row: the width plus one vector, so that a vector starting at the last
    /// pixel spills into padding and not into the next row.
    /// </summary>
    private int stride;

    /// <summary>
    /// Fills <paramref name="pixels"/> row by row: 128 on the edge of the outline (given in pixels),
    /// 255 at <paramref name="spread"/> pixels inside and 0 as far outside.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(SKPath outline, Span<byte> pixels, int width, float spread)
    {
        int height = pixels.Length / width;
        stride = width + Vector<float>.Count;
        Flatten(outline);
        MeasureDistances(width, height, spread);
        for (int y = 0; y < height; y++)
        {
            FindCrossings(y + 0.5f);
            int crossed = 0;
            for (int x = 0; x < width; x++)
            {
                // Crossings are sorted and x only grows, so the count carries on along the row; an
                // odd number to the left means inside.
                while (crossed < crossings.Count && crossings[crossed] < x + 0.5f)
                    crossed++;

                float distance = MathF.Sqrt(squaredDistances[y * stride + x]);
                float depth = crossed % 2 == 1 ? distance : -distance;
                // With a spread of 4, a depth of 2 gives 191 and a depth of -4 gives 0.
                pixels[y * width + x] = (byte)Math.Clamp(128 + 127.5f * depth / spread, 0, 255);
            }
        }
    }

    private void Flatten(SKPath outline)
    {
        // Fonts build letters from overlapping strokes, whose hidden edges would show as seams.
        using SKPath? merged = outline.Simplify();
        using SKPath.Iterator iterator = (merged ?? outline).CreateIterator(forceClose: true);
        Span<SKPoint> points = stackalloc SKPoint[4];
        edges.Clear();
        for (SKPathVerb verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            if (verb == SKPathVerb.Line)
                edges.Add((points[0], points[1]));
            else if (verb == SKPathVerb.Quad)
                AddCurve(points[0], points[1], points[2]);
        }
    }

    private void AddCurve(Vector2 start, Vector2 control, Vector2 end)
    {
        // A chord of 10 pixels gives 2 + 3 = 5 segments; coinciding ends still give 2.
        int steps = 2 + (int)(Vector2.Distance(start, end) / PixelsPerCurveStep);
        Vector2 from = start;
        for (int step = 1; step < steps; step++)
        {
            float t = (float)step / steps;
            Vector2 to = Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);
            edges.Add((from, to));
            from = to;
        }

        edges.Add((from, end));
    }

    private void MeasureDistances(int width, int height, float reach)
    {
        if (squaredDistances.Length < stride * height)
            squaredDistances = new float[stride * height];

        // Starting at the squared reach caps the distances, so pixels outside every edge's box
        // come out as exactly 0 or 255.
        Array.Fill(squaredDistances, reach * reach, 0, stride * height);
        foreach (var (from, to) in edges)
        {
            var low = Vector2.Max(Vector2.Min(from, to) - new Vector2(reach), Vector2.Zero);
            var high = Vector2.Min(Vector2.Max(from, to) + new Vector2(reach), new Vector2(width, height));
            MeasureAround(from, to - from, low, high);
        }
    }

    /// <summary>Brings the pixels of a box nearer where this edge is the nearest so far, several at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MeasureAround(Vector2 start, Vector2 along, Vector2 low, Vector2 high)
    {
        // The floor keeps a zero-length edge from dividing by zero; it then measures as a point.
        var perLengthSquared = 1 / MathF.Max(along.LengthSquared(), 1e-9f);
        for (var y = (int)low.Y; y < high.Y; y++)
        {
            var offsetY = new Vector<float>(y + 0.5f - start.Y);
            for (var x = (int)low.X; x < high.X; x += Vector<float>.Count)
            {
                var offsetX = Vector.CreateSequence(x + 0.5f - start.X, 1);
                var share = (offsetX * along.X + offsetY * along.Y) * perLengthSquared;
                // Without the clamp, distances would run to the endless line instead of the
                // segment.
                share = Vector.ClampNative(share, Vector<float>.Zero, Vector<float>.One);
                var (awayX, awayY) = (offsetX - share * along.X, offsetY - share * along.Y);
                var nearest = squaredDistances.AsSpan(y * stride + x);
                Vector.MinNative(awayX * awayX + awayY * awayY, new Vector<float>(nearest)).CopyTo(nearest);
            }
        }
    }

    private void FindCrossings(float y)
    {
        crossings.Clear();
        foreach ((Vector2 from, Vector2 to) in edges)
        {
            // Treating a corner on the row as above it lets a line through that corner cross once,
            // and skips level edges, which would divide by zero.
            if (from.Y <= y != to.Y <= y)
                crossings.Add(from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y));
        }

        crossings.Sort();
    }
}
