/*
 * Builds the account panel on the title and wires it to a PlatformAccountController. The panel
 * holds two overlapping views, signed out and signed in, and the controller receives both along
 * with the texts and pictures to fill. The achievements and save conflict screens go on a canvas
 * of their own. Build needs a MainMenu and a ButtonSelectorManager under the root already, as it
 * looks both up without a fallback.
 */
namespace Vantor.Game;

/// <summary>The account panel in the title's top right corner, with the two screens that it opens.</summary>
public static class AccountScene
{
    private const string Table = "Menu";
    private const float AvatarSize = 88;
    /// <summary>
    /// The avatar starts 20 from the panel's edge and is 88 wide, so it ends at 108 and the text
    /// follows 20 further on, at 128.
    /// </summary>
    private const float TextLeft = AvatarSize + 40;

    public static void Build(SceneObject root)
    {
        root.CreateChild("Reviews").Add(new GooglePlayReviewManager());

        var title = root.GetInChildren<MainMenu>()!.titleLogo.RectTransform;
        var panel =
            title.AddSafeArea().AddPanel("Account", cut: 20).Sized(536, 128).At(Anchor.TopRight, -Metrics.Margin, -24);
        var avatar = AddAvatar(panel, out var picture);

        var signedOut = panel.AddBox("Signed out").Stretch();
        var signIn = signedOut.AddButton((Table, "SignIn"), icon: "cloud").Sized(384, Metrics.ControlHeight)
            .At(Anchor.TopLeft, TextLeft, -16);
        signIn.PivotAt(Anchor.Center);
        signedOut.AddLabel((Table, "SignIn.Hint"), Metrics.SmallText, Palette.DimText).Sized(384, 34)
            .At(Anchor.BottomLeft, TextLeft, 8);

        // Fills the same area as the signed-out view and starts hidden, so the panel looks signed
        // out until the view is switched.
        var signedIn = panel.AddBox("Signed in").Stretch().Hidden();
        var name =
            signedIn.AddLabel("", 32).Bolded().Aligned(TextAlignment.Left).Sized(296, 44).At(Anchor.Left, TextLeft, 18);
        var level = signedIn.AddLabel("", Metrics.SmallText, Palette.Cyan).Aligned(TextAlignment.Left).Sized(296, 34);
        level.At(Anchor.Left, TextLeft, -20);
        var trophy =
            signedIn.AddIconButton("trophy", ControlStyle.Outlined(Palette.Amber, Palette.Panel, Palette.Amber));
        trophy.Named("Achievements").At(Anchor.Right, -28).PivotAt(Anchor.Center);

        var note = panel.AddLabel((Table, "Save.CloudNewer"), Metrics.SmallText, Palette.Amber).Wrapped().Outlined()
            .Sized(496, 72).At(Anchor.Bottom, 0, -60).Hidden();

        // One step above the menu's dialogs, so that these two screens cover them.
        var dialogs = root.AddCanvas("Account dialogs", SortOrders.MenuDialogs + 1);
        var account = panel.Add(new PlatformAccountController
        {
            signedOutView = signedOut.Object,
            signedInView = signedIn.Object,
            manuallyAuthentificateGPGButton = signIn,
            playerNameText = name,
            playerLevelText = level,
            accountIcon = avatar.Add(new PlatformAccountIcon { accountImage = picture }),
            syncMark = AddSyncMark(signedIn),
            newerCloudNote = note.Object,
            achievementsScreen = AchievementsScene.Add(dialogs),
            saveConflictResolver = SaveConflictScene.Add(dialogs),
        });
        // The handlers are methods of the controller, so they can only be attached once it exists,
        // and it in turn needs the finished buttons.
        signIn.OnClick(account.OnManualAuthenticationClicked);
        trophy.OnClick(account.ShowAchievementsNative);

        // Hands both buttons to the focus manager.
        var focus = root.GetInChildren<ButtonSelectorManager>()!;
        focus.googlePlaySignInButton = signIn;
        focus.googlePlayAchievementsButton = trophy;
    }

    /// <summary>
    /// Layers a placeholder icon, the player's picture and an edge in one frame. The picture is
    /// inset by 5 on each side, which leaves it 78 across inside the 88 frame.
    /// </summary>
    private static Image AddAvatar(IHasRect panel, out RawImage picture)
    {
        var frame = panel.AddImage("Avatar", Palette.Space, new ImageShape(10)).Sized(AvatarSize).At(Anchor.Left, 20);
        frame.AddGlow(Palette.Cyan.WithAlpha(0.3f), AvatarSize, AvatarSize);
        frame.AddIcon("user", 60, Palette.Cyan);
        picture = frame.AddBox("Picture").Stretch(5).Add(new RawImage());
        frame.AddImage("Edge", Palette.Cyan.Shade(0.7f), new ImageShape(10, Stroke: Metrics.EdgeWidth)).Stretch();
        return frame;
    }

    /// <summary>
    /// Returns the icon and not the plate behind it, so the caller gets the part that carries the
    /// symbol. The plate begins at 80, which makes it overlap the avatar, whose right edge is at
    /// 108.
    /// </summary>
    private static Image AddSyncMark(IHasRect view)
    {
        var plate = view.AddImage("Sync", Palette.Panel, new ImageShape(12, Corners.All)).Sized(40);
        plate.At(Anchor.Left, AvatarSize - 8, -36);
        return plate.AddIcon("cloud-done", 32);
    }
}
