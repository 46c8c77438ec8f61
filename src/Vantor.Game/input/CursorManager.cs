/*
 * Sets the system pointer and the reticle from the game state in UpdateCursorSettings, and
 * corrects the pointer alone in a check made each update. That check has two ways of working: with
 * automatic switching it recomputes visibility every time, and without it, it acts only when the
 * pointer crosses the window's edge. A locked cursor is left alone by the check.
 */
namespace Vantor.Game;

/// <summary>Decides when the system's pointer is seen, and when the game's own reticle.</summary>
public sealed class CursorManager : Component
{
    public static CursorManager instance = null!;

    public required SceneObject cursorObject;
    public required MouseFollower mouseFollower;

    /// <summary>
    /// Starts true, so a pointer that is outside at the first edge check counts as having just
    /// left.
    /// </summary>
    private bool wasMouseInWindow = true;

    private static bool IsMining => GameManager.instance.gameState == GameManager.GameState.Mining;

    /// <summary>
    /// The two positions must match exactly; any difference counts as outside.
    /// </summary>
    public static bool IsMouseInWindow() => GameInputService.Instance.PointerPosition == MouseFollower.PointerOnScreen;

    public void UpdateCursorSettings()
    {
        // Pointer and reticle both keep their last state during this pause.
        if (GameManager.instance.gameState == GameManager.GameState.PostBossAsteroidPause)
            return;
        Cursor.Visible = !IsMining;
        mouseFollower.UpdateCursorPosition();
        cursorObject.SetActive(IsMining);
    }

    public void CheckMouseWindowBounds()
    {
        if (Cursor.IsLocked)
            return;
        var input = GameInputService.Instance;
        var isInside = IsMouseInWindow();
        if (input.AutomaticSwitchingEnabled)
        {
            // Hidden only when all three hold: the game has focus, the pointer is inside and a
            // controller is in use.
            Cursor.Visible = !Application.HasFocus || !isInside || input.CurrentMode != ShipControlMode.Controller;
            return;
        }

        // Leaving shows the pointer in any state, but coming back hides it only while mining.
        if (wasMouseInWindow && !isInside)
            Cursor.Visible = true;
        else if (isInside && !wasMouseInWindow && IsMining)
            Cursor.Visible = false;
        wasMouseInWindow = isInside;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate() => CheckMouseWindowBounds();
}
