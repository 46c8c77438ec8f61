using static Vantor.Game.MenuButtonNavigation;

namespace Vantor.Game;

public sealed partial class ButtonSelectorManager
{
    /// <summary>The menu's column from top to bottom. The first that is available is the default.</summary>
    public Button[] menuColumn = [];

    public Button? googlePlaySignInButton;
    public Button? googlePlayAchievementsButton;

    private readonly List<Button> menuButtons = [];

    private static bool IsOnTitle => State == GameManager.GameState.MainMenu;

    private Button? GameServicesEntry => Available(googlePlaySignInButton) ?? Available(googlePlayAchievementsButton);

    public void SetMainMenuFB()
    {
        if (UsesNavigation && !ScopeTakesFocus())
            SelectMainMenuDefault();
    }

    public void SelectMainMenuDefault()
    {
        LinkMenu();
        Select(menuButtons.FirstOrDefault());
    }

    /// <summary>Links the column into a ring, which on the title passes through the account panel.</summary>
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
        for (var i = 0; i < menuButtons.Count; i++)
        {
            var up = i > 0 ? menuButtons[i - 1] : entry ?? last;
            var down = i < menuButtons.Count - 1 ? menuButtons[i + 1] : entry ?? first;
            Link(menuButtons[i], up, down);
        }

        var (signIn, achievements) = (Available(googlePlaySignInButton), Available(googlePlayAchievementsButton));
        Link(signIn, last, first, achievements, achievements);
        Link(achievements, last, first, signIn, signIn);
    }

    /// <summary>The title's buttons come and go with the account and the synchronisation; the focus follows.</summary>
    private void RefreshTitleNavigation()
    {
        if (!IsOnTitle)
            return;

        LinkMenu();
        if (!UsesNavigation || SelectionScopeManager.HasActiveScope || menuButtons.Count == 0)
            return;

        var current = EventSystem.Selected?.Get<Selectable>();
        if (current is { IsUsable: true })
            return;

        var wasOnAccount = current is not null
            && (current == googlePlaySignInButton || current == googlePlayAchievementsButton);
        Select((wasOnAccount ? GameServicesEntry : null) ?? menuButtons[0]);
    }
}
