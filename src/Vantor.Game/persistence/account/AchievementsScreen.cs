/*
 * Opens with every tile locked, then fills in what the game services answer. Open starts LoadAsync
 * without waiting for it, so the popup can be on screen while the answer is still out.
 */
namespace Vantor.Game;

/// <summary>Lists every achievement with the state that the game services hold for it.</summary>
public sealed class AchievementsScreen : Component
{
    public const string Table = "Achievements";

    private const float PopInterval = 0.03f;

    public required PopupPanel popup;
    public required AchievementTile[] tiles;
    public required Label countText;
    public required ProgressBar progress;

    public void Open()
    {
        progress.SetAtOnce(0);
        countText.Text = "";
        foreach (var tile in tiles)
            tile.Show(isUnlocked: false);
        popup.Open();
        LoadAsync().Forget();
    }

    // Late, so that the press that closes this screen is not also taken for the title's wish to quit.
    protected override void OnLateUpdate()
    {
        var input = GameInputService.Instance;
        if (popup.IsOpen && (input.CancelPressedThisFrame || input.PausePressedThisFrame))
            popup.Close();
    }

    private async Task LoadAsync()
    {
        var percentages = await Callbacks.AnswerTo<IReadOnlyDictionary<string, double>?>(
            PlatformServices.Current.GameServices.LoadAchievements);
        // The player may have closed the popup during the wait.
        if (!popup.IsOpen)
            return;
        // Null means that no list came; an empty one goes on and counts zero unlocked.
        if (percentages is null)
        {
            countText.Text = Localisation.Get(Table, "Achievements.Unavailable");
            return;
        }

        // An achievement absent from the answer counts as 0 percent and stays locked.
        var unlocked = Array.FindAll(
            tiles, tile => percentages.GetValueOrDefault(tile.Achievement.GooglePlayAchievementIdentifier) >= 100);
        for (var i = 0; i < unlocked.Length; i++)
        {
            unlocked[i].Show(isUnlocked: true);
            // The pops wait for popup.duration and then follow one another: the third starts 0.06
            // seconds after the first.
            unlocked[i].Pop(popup.duration + i * PopInterval);
        }

        countText.Text = Localisation.Get(Table, "Achievements.Count", unlocked.Length, tiles.Length);
        // Without the cast, 5 of 20 would divide to 0 instead of 0.25.
        progress.Set((float)unlocked.Length / tiles.Length);
    }
}
