namespace Vantor.Game;

/// <summary>The refinery's measurements, seen from the front, which its cabinet and its colliders share.</summary>
public static class MachinePlan
{
    public const float ChunkRadius = 0.38f;
    public const float WallRadius = 0.3f;

    /// <summary>With <see cref="RowHeight"/>, this leaves a chunk room between any two special pegs.</summary>
    public const float PegSpacing = 3.1f;

    public const float RowHeight = 2.45f;
    public const int BinCount = 11;
    public const float BinHeight = 3.6f;
    public const float HalfWidth = BinCount * PegSpacing / 2;
    public const float BoardTop = 29;
    public const float HopperFloor = 30.4f;
    public const float HopperTop = 41.4f;
    public const float CabinetHalfWidth = 19.8f;
    public const float CabinetBottom = -1.5f;
    public const float CabinetTop = 44.8f;

    private const float TopRow = 25.4f;

    /// <summary>The pegs of each row from the top down, the two in its walls included.</summary>
    public static IReadOnlyList<int> PegsPerRow => [8, 9, 10, 11, 12, 11, 12, 11, 12];

    /// <summary>The board's right wall from the top down. It runs through the last peg of each row.</summary>
    public static Vector2[] BoardWall =>
    [
        LastPeg(0) with { Y = BoardTop },
        .. Enumerable.Range(0, PegsPerRow.Count).Select(LastPeg),
        new(HalfWidth, 0),
    ];

    /// <summary>The hopper's right wall from the top down.</summary>
    public static Vector2[] HopperWall => [new(HalfWidth, HopperTop), new(HalfWidth, 35), new(2, HopperFloor)];

    public static Vector2 PegPlace(int row, int column) =>
        new((column - (PegsPerRow[row] - 1) / 2f) * PegSpacing, TopRow - row * RowHeight);

    public static float BinX(int bin) => (bin + 0.5f) * PegSpacing - HalfWidth;

    /// <summary>A right wall continued across the floor and up its mirror image.</summary>
    public static Vector2[] BothSides(Vector2[] wall) =>
        [.. wall, .. wall.Reverse().Select(point => point with { X = -point.X })];

    private static Vector2 LastPeg(int row) => PegPlace(row, PegsPerRow[row] - 1);
}
