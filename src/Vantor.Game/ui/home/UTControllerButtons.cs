/*
 * Switches the gamepad hints of the tree, loot, artifact and stats views. The methods that show a
 * view's first hints do so only while a controller is in use, and otherwise hide the whole group.
 * The SetButtonsFor methods then swap the entry hint for the inner ones and back; they do not look
 * at the device, so that is up to the caller. Nothing here reacts when the device changes, so the
 * hints stay until the next call.
 */
namespace Vantor.Game;

/// <summary>The gamepad hints of the Home tabs and the prestige screen.</summary>
public sealed class UTControllerButtons : Component
{
    public static UTControllerButtons instance = null!;

    /// <summary>The hint for entering a tree; the next five are the controls inside one.</summary>
    public required SceneObject X1;

    public required SceneObject X2;
    public required SceneObject Y;
    public required SceneObject L;
    public required SceneObject R;
    public required SceneObject A;

    public required SceneObject xOpenLootbox;
    public required SceneObject y1OpenLootbox;
    public required SceneObject y2OpenLootbox;

    /// <summary>The hint for moving the inspection cursor, which the artifacts share.</summary>
    public required SceneObject rOpenLootbox;

    public required SceneObject xArtifact;
    public required SceneObject x2Artifact;
    public required SceneObject x1Stats;
    public required SceneObject x2Stats;

    private static bool IsUsingController => ControllerManager.instance.isUsingController;

    public void HideAll()
    {
        ToggleActiveStates(false);
        SetAllLootButtonsInactive();
        SetAllArtifactButtonsInactive();
        SetAllStatsButtonsInactive();
    }

    public void ToggleActiveStates(bool state) => Set(state && IsUsingController, X1, X2, R, A, Y, L);

    public void ToggleControllerNavigation(bool state)
    {
        ToggleActiveStates(state);
        // X1 has just been set along with the others, so this has to come second. Entering leaves
        // the five inner hints without X1; leaving shows X1 alone, whatever the device.
        X1.SetActive(!state);
    }

    public void ToggleXLootbox(bool state)
    {
        if (state && IsUsingController)
            Set(true, xOpenLootbox, y1OpenLootbox);
        else
            SetAllLootButtonsInactive();
    }

    public void ToggleXArtifact(bool state)
    {
        if (state && IsUsingController)
            xArtifact.SetActive(true);
        else
            SetAllArtifactButtonsInactive();
    }

    public void ToggleXStats(bool state)
    {
        if (state && IsUsingController)
            x1Stats.SetActive(true);
        else
            SetAllStatsButtonsInactive();
    }

    /// <summary>
    /// xOpenLootbox takes no part in the swap and stays as ToggleXLootbox left it.
    /// </summary>
    public void SetButtonsForLootCursorActive(bool state) => Swap(state, y1OpenLootbox, y2OpenLootbox, rOpenLootbox);

    public void SetButtonsForArtifactCursorActive(bool state) => Swap(state, xArtifact, x2Artifact, rOpenLootbox);

    public void SetButtonsForStatsViewActive(bool state) => Swap(state, x1Stats, x2Stats);

    public void SetAllLootButtonsInactive() => Set(false, xOpenLootbox, y1OpenLootbox, y2OpenLootbox, rOpenLootbox);

    /// <summary>
    /// rOpenLootbox belongs to the loot hints as well, so clear the old group before showing the
    /// new one, or this would hide a hint that the loot view has just turned on.
    /// </summary>
    public void SetAllArtifactButtonsInactive() => Set(false, xArtifact, x2Artifact, rOpenLootbox);

    public void SetAllStatsButtonsInactive() => Set(false, x1Stats, x2Stats);

    protected override void OnCreate() => instance = this;

    private static void Swap(bool isInside, SceneObject entering, params ReadOnlySpan<SceneObject> inside)
    {
        entering.SetActive(!isInside);
        Set(isInside, inside);
    }

    private static void Set(bool state, params ReadOnlySpan<SceneObject> hints)
    {
        foreach (var hint in hints)
            hint.SetActive(state);
    }
}
