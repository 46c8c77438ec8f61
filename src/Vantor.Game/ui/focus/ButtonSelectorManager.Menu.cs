/*
 * Joins the menu's usable buttons for keys and pad and decides which one has the focus. LinkMenu
 * refills menuButtons from menuColumn and sets the links; SelectMainMenuDefault and
 * RefreshTitleNavigation read that list straight after, so they call it first. The settings
 * methods hand their work to _settingsPanelNavigation.
 */
using static Vantor.Game.MenuButtonNavigation;

namespace Vantor.Game;

public sealed partial class ButtonSelectorManager
{
    /// <summary>The menu's column from top to bottom. The first that is available is the default.</summary>
    public Button[] menuColumn = [];

    public Button? googlePlaySignInButton;
    public Button? googlePlayAchievementsButton;

    /// <summary>The title's web links from left to right.</summary>
    public Button[] linkButtons = [];

    public SettingsNavigation _settingsPanelNavigation = null!;

    private readonly List<Button> menuButtons = [];

    private static bool IsOnTitle => State == GameManager.GameState.MainMenu;

    private Button? GameServicesEntry => Available(googlePlaySignInButton) ?? Available(googlePlayAchievementsButton);

    public void SetMainMenuFB()
    {
        if (UsesNavigation && !ScopeTakesFocus())
            SelectMainMenuDefault();
    }

    /// <summary>
    /// Selects without the checks that SetMainMenuFB makes on navigation and scope; with no usable
    /// button it passes null to Select.
    /// </summary>
    public void SelectMainMenuDefault()
    {
        LinkMenu();
        Select(menuButtons.FirstOrDefault());
    }

    public void SetSettingsFB() => _settingsPanelNavigation.SelectFirstAvailable();

    public void SetCurrentOrFirstSettingsFB() => _settingsPanelNavigation.SelectCurrentOrFirstAvailable();

    public bool CloseOpenSettingsDropdowns() => _settingsPanelNavigation.CloseOpenDropdowns();

    /// <summary>Links the column into a ring, which on the title passes the web links and the account panel.</summary>
    private void LinkMenu()
    {
        menuButtons.Clear();
        foreach (var button in menuColumn)
        {
            if (button.IsUsable)
                menuButtons.Add(button);
        }

        if (menuButtons.Count == 0)
            return;

        var (first, last) = (menuButtons[0], menuButtons[^1]);
        var entry = IsOnTitle ? GameServicesEntry : null;
        var side = IsOnTitle ? Available(linkButtons.FirstOrDefault()) : null;
        for (var i = 0; i < menuButtons.Count; i++)
        {
            // On the title with both extras, down runs from the last button to the first web link,
            // the account button and the first button, and up runs back the same way. A missing
            // extra is skipped; with neither, last and first meet, and a lone button links to
            // itself.
            var up = i > 0 ? menuButtons[i - 1] : entry ?? side ?? last;
            var down = i < menuButtons.Count - 1 ? menuButtons[i + 1] : side ?? entry ?? first;
            Link(menuButtons[i], up, down);
        }

        var (signIn, achievements) = (Available(googlePlaySignInButton), Available(googlePlayAchievementsButton));
        Link(signIn, side ?? last, first, achievements, achievements);
        Link(achievements, side ?? last, first, signIn, signIn);
        for (var i = 0; i < linkButtons.Length; i++)
        {
            var (left, right) = (linkButtons.ElementAtOrDefault(i - 1), linkButtons.ElementAtOrDefault(i + 1));
            Link(linkButtons[i], last, entry ?? first, left, right);
        }
    }

    /// <summary>The title's buttons come and go with the account and the synchronisation; the focus follows.</summary>
    private void RefreshTitleNavigation()
    {
        if (!IsOnTitle)
            return;

        // The links are remade even where the focus must stay put, so they are ready when
        // navigation comes into use.
        LinkMenu();
        if (!UsesNavigation || SelectionScopeManager.HasActiveScope || menuButtons.Count == 0)
            return;

        var current = EventSystem.Selected?.Get<Selectable>();
        if (current is { IsUsable: true })
            return;

        var wasOnAccount = current is not null
            && (current == googlePlaySignInButton || current == googlePlayAchievementsButton);
        // Focus lost from one account button goes to the other if that is available, otherwise to
        // the top of the column, as does focus lost from anywhere else.
        Select((wasOnAccount ? GameServicesEntry : null) ?? menuButtons[0]);
    }
}
