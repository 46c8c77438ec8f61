/*
 * Lets callers pass a null button: Link then does nothing, Select hands null to the event system,
 * and Available turns an unusable button into null so that the two chain.
 */
namespace Vantor.Game;

/// <summary>Tests, selects and links buttons that may be missing.</summary>
public static class MenuButtonNavigation
{
    public static bool UsesNavigation => GameInputService.Current is { UsesNavigation: true };

    public static Button? Available(Button? button) => button is { IsUsable: true } ? button : null;

    public static void Select(Button? button) => EventSystem.Select(button?.Object);

    public static void Link(Button? button, Button? up, Button? down, Button? left = null, Button? right = null) =>
        button?.Navigation = Navigation.Explicit(up, down, left, right);
}
