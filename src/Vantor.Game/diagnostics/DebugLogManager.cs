using System.Globalization;
using System.Runtime.CompilerServices;

namespace Vantor.Game;

/// <summary>
/// Developer messages by category; only the categories that <see cref="DebugLogSettings"/> switches on are written.
/// </summary>
public static class DebugLogManager
{
    public enum DebugCategory { Player, Asteroid, Mouse, NextSector, Upgrades, Fuel, Plinko, Ammo, Gun, LootCrate }

    public static void Log(DebugCategory category, string message)
    {
        if (IsOn(category))
            Engine.Log.Info($"[{category}] {message}");
    }

    /// <summary>The category comes first so that a message that nobody wants is never formatted.</summary>
    public static void Log(
        DebugCategory category, [InterpolatedStringHandlerArgument(nameof(category))] ref Message message)
    {
        if (IsOn(category))
            Log(category, message.Finish());
    }

    private static bool IsOn(DebugCategory category) =>
        DebugLogSettings.instance is { IsDestroyed: false } settings && settings.IsCategoryEnabled(category);

    /// <summary>An interpolated text that is built only for a category that is on.</summary>
    [InterpolatedStringHandler]
    public ref struct Message
    {
        private DefaultInterpolatedStringHandler text;

        public Message(int literalLength, int formattedCount, DebugCategory category, out bool isWanted)
        {
            isWanted = IsOn(category);
            if (isWanted)
                text = new DefaultInterpolatedStringHandler(
                    literalLength, formattedCount, CultureInfo.InvariantCulture);
        }

        public void AppendLiteral(string value) => text.AppendLiteral(value);

        public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

        internal string Finish() => text.ToStringAndClear();
    }
}
