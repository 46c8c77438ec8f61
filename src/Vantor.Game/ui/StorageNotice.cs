namespace Vantor.Game;

/// <summary>
/// Tells the player, on whatever screen they are, the field included, that their progress is not being saved, and
/// why, for as long as the saves fail; it goes once a save works again.
/// </summary>
public sealed class StorageNotice : Component
{
    public static StorageNotice instance = null!;

    public required Image panel;
    public required Label text;

    /// <summary>The reason that the text gives, so that it is put into words only when the reason changes.</summary>
    private string? shownProblem;

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        var problem = SaveSystem.StorageProblem;

        // While a question of the menu speaks of the failing saves, it says all there is to say.
        var isShown = problem is not null && !MainMenu.instance.IsAskingAboutStorage;
        if (isShown && problem != shownProblem)
        {
            text.Localise("Menu", "Menu.SaveFailing.Text", PlatformBase.RequireMountPoint().BasePath, problem!);
            shownProblem = problem;
        }

        if (panel.Object.ActiveSelf != isShown)
            panel.Object.SetActive(isShown);
    }
}
