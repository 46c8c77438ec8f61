namespace Vantor.Game;

/// <summary>The props of the physics test scene.</summary>
[ProcessWide]
public static class TestSceneMeshes
{
    public const int FloorSide = 24;

    private const int TilesPerSide = FloorSide / 2;

    /// <summary>A chessboard whose top is at height zero.</summary>
    public static Mesh Floor => field ??= Shape.Repeat(TilesPerSide * TilesPerSide, Tile).ToMesh();

    /// <summary>A ball of radius one.</summary>
    public static Mesh Ball => field ??= Solids.Icosphere(1).Painted(Paints.Enamel).ToMesh();

    private static Shape Tile(int index)
    {
        var (row, column) = Math.DivRem(index, TilesPerSide);
        return Solids.Box(2, 0.2, 2).Painted((row + column) % 2 == 0 ? Paints.Navy : Paints.Soot)
            .At(2 * column + 1 - TilesPerSide, -0.1, 2 * row + 1 - TilesPerSide);
    }
}
