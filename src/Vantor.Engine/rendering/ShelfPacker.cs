namespace Vantor.Engine;

/// <summary>Finds room for rectangles on a square page by setting them side by side on shelves.</summary>
internal sealed class ShelfPacker(int pageSize)
{
    private int shelfTop;
    private int shelfHeight;
    private int shelfFilled;

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        if (shelfFilled + width > pageSize)
            (shelfTop, shelfHeight, shelfFilled) = (shelfTop + shelfHeight, 0, 0);

        (x, y) = (shelfFilled, shelfTop);
        shelfFilled += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return y + height <= pageSize;
    }
}
