namespace Vantor.Game;

/// <summary>How a number of chests stand on the dais, and how their cards are laid out.</summary>
public sealed record ChestLayout(int chestsPerRow, float chestScale, int cardsPerRow, float cardScale)
{
    private static readonly Vector2 ChestPitch = new(4, 5.6f);
    private static readonly Vector2 CardPitch = LootCard.Size + new Vector2(24);

    public Vector3 ChestPlace(int index, int count)
    {
        var place = InGrid(index, count, chestsPerRow) * ChestPitch * chestScale;
        return new Vector3(place.X, 0, place.Y);
    }

    public Vector2 CardPlace(int index, int count) => InGrid(index, count, cardsPerRow) * CardPitch * cardScale;

    /// <summary>
    /// This layout with its cards grown, up to <paramref name="largest"/>, as far as the better of two rooms lets
    /// them; a room is measured from the middle of the cards. Its own size fits the smallest screen, so it never
    /// shrinks.
    /// </summary>
    public ChestLayout Fitted(int count, Vector2 room, Vector2 otherRoom, float largest)
    {
        var extent = CardsExtent(count) / cardScale;
        var fit = MathF.Max(Fit(room / extent), Fit(otherRoom / extent));
        return this with { cardScale = Math.Clamp(fit, cardScale, MathF.Max(cardScale, largest)) };

        static float Fit(Vector2 scales) => MathF.Min(scales.X, scales.Y);
    }

    /// <summary>The size of the cards' grid, from the outer edges of its outer cards.</summary>
    public Vector2 CardsExtent(int count)
    {
        var rows = (count + cardsPerRow - 1) / cardsPerRow;
        return (new Vector2(Math.Min(count, cardsPerRow), rows) * CardPitch - new Vector2(24)) * cardScale;
    }

    /// <summary>Columns to the right of the middle and rows above it; a short last row is centred.</summary>
    private static Vector2 InGrid(int index, int count, int perRow)
    {
        var (row, column) = Math.DivRem(index, perRow);
        var rows = (count + perRow - 1) / perRow;
        var inRow = Math.Min(perRow, count - row * perRow);
        return new Vector2(column - (inRow - 1) / 2f, (rows - 1) / 2f - row);
    }
}
