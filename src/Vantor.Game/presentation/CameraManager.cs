/*
 * Turns whole cameras on and off through Switch, which sets all of them at each call, so that none
 * stays on from the state before. UpdateCamerasForGameState follows GameManager's state, and
 * UpdateForTab changes the picture between Home tabs. Callers go through instance, which is null
 * until OnCreate has run.
 */
namespace Vantor.Game;

/// <summary>Switches the cameras by game state and Home tab, so that only what is on screen gets filmed.</summary>
public sealed class CameraManager : Component
{
    public static CameraManager instance = null!;

    /// <summary>The field's picture, which carries the screen shake.</summary>
    public required Camera copyCamera;

    public required Camera nebulaCamera;
    public Camera? plinkoCamera;
    public Camera? lootboxCamera;
    public Camera? artifactCamera;
    public Camera? statsCamera;

    public void UpdateCamerasForGameState()
    {
        switch (GameManager.instance.gameState)
        {
            case GameManager.GameState.MainMenu or GameManager.GameState.Mining:
                Switch(copy: true, nebula: true, tab: null);
                break;
            case GameManager.GameState.Home:
                Switch(copy: false, nebula: true, HomeTab.Processing);
                break;
            case GameManager.GameState.Prestige:
                Switch(copy: true, nebula: false, tab: null);
                break;
            // These states leave the cameras as the state before had set them.
            case GameManager.GameState.EndOfRun or GameManager.GameState.PostBossAsteroidPause:
                break;
            default:
                Log.Error("cant get gamestate");
                break;
        }
    }

    public void UpdateForTab(HomeTab tab)
    {
        // The copy camera gets its own setting back, so a change of tab does not touch it.
        if (Enum.IsDefined(tab))
            Switch(copyCamera.Enabled, nebula: tab == HomeTab.Processing, tab);
        else
            Log.Error("cant get tab");
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// A null tab equals no HomeTab and so turns the tab cameras off; one that was not assigned is
    /// skipped.
    /// </summary>
    private void Switch(bool copy, bool nebula, HomeTab? tab)
    {
        copyCamera.Enabled = copy;
        nebulaCamera.Enabled = nebula;
        plinkoCamera?.Enabled = tab == HomeTab.Processing;
        lootboxCamera?.Enabled = tab == HomeTab.Lootbox;
        artifactCamera?.Enabled = tab == HomeTab.Artifacts;
        statsCamera?.Enabled = tab == HomeTab.Stats;
    }
}
