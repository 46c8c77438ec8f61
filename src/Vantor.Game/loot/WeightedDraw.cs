namespace Vantor.Game;

/// <summary>Picks one row of a table, each as likely as its weight.</summary>
public static class WeightedDraw
{
    /// <summary>Gives none when no row has any weight.</summary>
    public static T? Pick<T>(T[] rows, Func<T, float> weightOf) where T : class
    {
        Span<float> weights = stackalloc float[rows.Length];
        for (var i = 0; i < rows.Length; i++)
            weights[i] = weightOf(rows[i]);
        return Rng.Rules.PickWeighted(weights) is var index and >= 0 ? rows[index] : null;
    }
}
