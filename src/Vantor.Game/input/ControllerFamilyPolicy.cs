/*
 * Sorts a controller into a family by searching text for maker and product words, and settles
 * which family stands in for an unrecognised one. Resolve takes a gamepad and passes its result
 * through GetGlyphFamily, so no clue ends as Xbox. ResolveIdentity takes a bare name and leaves
 * Unknown as it is, which lets a caller tell a failed match from a real one.
 */
namespace Vantor.Game;

/// <summary>Whose button symbols a controller carries.</summary>
public enum ControllerFamily
{
    /// <summary>
    /// Being zero, this is what a family field holds before anything is resolved.
    /// </summary>
    Unknown = 0,
    Xbox = 1,
    PlayStation = 2,
    Nintendo = 3,
}

/// <summary>Tells a controller's family from its make or its name.</summary>
public static class ControllerFamilyPolicy
{
    /// <summary>A connected gamepad is never Unknown: one that gives nothing away counts as Xbox.</summary>
    public static ControllerFamily Resolve(Gamepad? gamepad) => gamepad switch
    {
        null => ControllerFamily.Unknown,
        { Make: GamepadMake.PlayStation } => ControllerFamily.PlayStation,
        _ => GetGlyphFamily(ResolveIdentity($"{gamepad.DisplayName} {gamepad.Make}")),
    };

    public static ControllerFamily ResolveIdentity(string? identity)
    {
        // A null name becomes empty text, which mentions no word and so gives Unknown.
        var name = identity?.Trim().ToLowerInvariant() ?? "";
        // The generic name counts only as the whole text: "Wireless Controller" gives PlayStation,
        // but "Xbox Wireless Controller" goes on to the Xbox test.
        if (Mentions(name, "dualsense", "dualshock", "playstation", "sony") || name == "wireless controller")
            return ControllerFamily.PlayStation;
        if (Mentions(name, "switch", "nintendo", "joy-con"))
            return ControllerFamily.Nintendo;
        return Mentions(name, "xbox", "xinput", "microsoft") ? ControllerFamily.Xbox : ControllerFamily.Unknown;
    }

    public static ControllerFamily GetGlyphFamily(ControllerFamily family) =>
        family == ControllerFamily.Unknown ? ControllerFamily.Xbox : family;

    public static bool UsesNintendoConfirmLayout(ControllerFamily family) => family == ControllerFamily.Nintendo;

    private static bool Mentions(string name, params ReadOnlySpan<string> words)
    {
        foreach (var word in words)
        {
            if (name.Contains(word, StringComparison.Ordinal))
                return true;
        }

        return false;
    }
}
