namespace Vantor.Game;

/// <summary>
/// The faint survey grid behind a tree, which shows the view moving even where there are no nodes yet.
/// </summary>
public sealed class TreeGrid : Graphic
{
    private const int Reach = 16;
    private const float Arm = 7;

    public required float Pitch { get; init; }

    protected override void Draw(UiPainter painter)
    {
        var half = MathF.Max(1, painter.PixelSize / 2);
        for (var x = -Reach; x < Reach; x++)
        {
            for (var y = -Reach; y < Reach; y++)
            {
                var cell = new Vector2(x + 0.5f, y + 0.5f);
                var strength = 1 - cell.Length() / Reach;
                if (strength <= 0)
                    continue;
                var color = Color.WithAlpha(Color.A * strength);
                Bar(painter, cell * Pitch, new Vector2(Arm, half), color);
                Bar(painter, cell * Pitch, new Vector2(half, Arm), color);
            }
        }
    }

    private static void Bar(UiPainter painter, Vector2 center, Vector2 half, Color color) =>
        painter.Quad(null, new Rect(center - half, 2 * half), default, color);
}
