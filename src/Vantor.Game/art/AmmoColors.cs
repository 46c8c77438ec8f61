namespace Vantor.Game;

/// <summary>The colour by which each weapon is known: its shots, its pickup's rim and its gauge.</summary>
public static class AmmoColors
{
    public static readonly Color Electric = Color.Hex("#5CB8FF");

    private static readonly Color[] Colors = Array.ConvertAll(
        ["#FFD27A", "#FF6A2B", "#4DA6FF", "#FFE14D", "#FF3D6E", "#FFB238", "#5BFF8A", "#FF9E8A"], Color.Hex);

    public static Color Of(AmmoType type) => Colors[(int)type];
}
