namespace Vantor.Game;

/// <summary>Picks one row of a table, each as likely as its weight.</summary>
public static class WeightedDraw
{
    /// <summary>Gives none when no row has any weight.</summary>
    public static T? Pick<T>(T[] rows, Func<T, float> weightOf) where T : class
    {
        var total = 0f;
        foreach (var row in rows)
            total += weightOf(row);

        var draw = Rng.Rules.Range(0f, total);
        foreach (var row in rows)
        {
            if ((draw -= weightOf(row)) < 0)
                return row;
        }

        return null;
    }
}
