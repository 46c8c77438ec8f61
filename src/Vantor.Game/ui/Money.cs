namespace Vantor.Game;

/// <summary>
/// The one way a sum of credits is written: the coin's sign and the figure, grouped as the locale groups digits.
/// </summary>
public static class Money
{
    public static void Show(Label label, long credits) => label.SetText($"${credits:N0}");

    public static void Spawn(FloatingTextSpawner texts, long credits, Vector3 place, float size) =>
        texts.Spawn($"${credits:N0}", place, size);

    public static void Spawn(FloatingTextSpawner texts, long credits, Color color, Vector3 place, float size) =>
        texts.Spawn($"<color=#{color}>${credits:N0}</color>", place, size);

    public static string Text(long credits) => string.Create(Localisation.Culture, $"${credits:N0}");
}
