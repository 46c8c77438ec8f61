namespace Vantor.Game;

/// <summary>Lets a translation mark the words that stand out, and leave their colour to the game.</summary>
public static class ColorMarkers
{
    /// <summary>Colours what stands between a text's first two markers; after a lone one, all the rest.</summary>
    public static string Fill(string text, Color color) => text.Split("{color}", 3) switch
    {
        [var before, var marked, .. var rest] =>
            $"{before}<color=#{color.ToHex()}>{marked}</color>{string.Concat(rest)}",
        _ => text,
    };
}
