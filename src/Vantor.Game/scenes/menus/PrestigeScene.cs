/*
 * Builds the prestige screen's controls round the existing upgrade tree and sends their clicks to
 * PrestigeManager: the continue button to PrestigeContinueButton, the two Yes buttons to
 * GoToPrestigeUpgradeScreen and PrestigeNewGameButton. Build also gives ButtonSelectorManager the
 * buttons to focus, so that manager, UpgradeTreeManager and UIManager must already be under the
 * root.
 */
namespace Vantor.Game;

/// <summary>The prestige screen around its tree: a vortex, a heading, the way on, and both confirmations.</summary>
public static class PrestigeScene
{
    private const string Table = "Menu";

    private static readonly ControlStyle EssenceStyle =
        ControlStyle.Outlined(Palette.Essence, Color.Hex("#47267A"), Palette.Text);

    /// <summary>
    /// Read at each click and not at build time, as the handlers are made before Build adds the
    /// manager.
    /// </summary>
    private static PrestigeManager Prestige => PrestigeManager.instance;

    public static void Build(SceneObject root)
    {
        var tree = root.GetInChildren<UpgradeTreeManager>()!.prestigeDragPan;
        AddHeading(tree.RectTransform);

        var dialogs = root.AddCanvas("Prestige dialogs", SortOrders.Prompts);
        var begin = AddQuestion(dialogs, "PrestigeBegin", () => Prestige.GoToPrestigeUpgradeScreen());
        var finish = AddQuestion(dialogs, "PrestigeContinue", () => Prestige.PrestigeNewGameButton());

        // Each question hands over its No button, so the default focus lies on declining.
        var focus = root.GetInChildren<ButtonSelectorManager>()!;
        (focus.prestigeCheckFB, focus.prestigeContinueCheckFB) = (begin.No, finish.No);
        focus.prestigeContinueFB = AddContinue(root.GetInChildren<UIManager>()!.continuePrestigeButtonObject);
        // tree.entry is read now, so it must be set before Build; up and left both lead back to
        // it.
        focus.prestigeContinueFB.Navigation = Navigation.Explicit(up: tree.entry, left: tree.entry);
        begin.Popup.selectDefault = focus.SetPrestigeCheckAsFB;
        finish.Popup.selectDefault = focus.SetPrestigeContinueCheckFB;

        dialogs.Add(new PrestigeManager
        {
            prestigeCheckPanel = begin.Popup,
            continueCheckPanel = finish.Popup,
            prestigeWarningText = begin.Question,
            continueWarningText = finish.Question,
            prestigeParticleSystem = AddVortex(root),
        });
    }

    private static void AddHeading(RectTransform screen)
    {
        var band = screen.AddImage("Heading", Palette.Space).Across(Anchor.Top, 240);
        band.Gradient = new ImageGradient(Color.White, Color.White.WithAlpha(0));
        band.AddGlow(Palette.Essence.WithAlpha(0.35f), 900, 220).At(Anchor.Top, 0, 40);
        // Measured down from the top, the title fills 20 to 108, the divider starts at 112 and the
        // hint ends at 164, within the band's 240.
        band.AddHeading((Table, "PrestigeScreen.Title"), 64).Sized(800, 88).At(Anchor.Top, 0, -20).LetterSpacing = 0.2f;
        band.AddDivider(Palette.Essence).Sized(1000, 3).At(Anchor.Top, 0, -112);
        band.AddLabel((Table, "PrestigeScreen.Hint"), 26).Outlined().Sized(1160, 40).At(Anchor.Top, 0, -124);
    }

    private static Button AddContinue(RectTransform corner)
    {
        var button = corner.AddButton((Table, "PrestigeScreen.Continue"), ControlStyle.Primary, "prestige");
        return button.Large(corner.Width).OnClick(() => Prestige.PrestigeContinueButton());
    }

    private static ConfirmationParts AddQuestion(Canvas dialogs, string key, Action agree)
    {
        // The question's text is empty here because Build hands that label to PrestigeManager as a
        // warning text.
        var question = dialogs.AddConfirmation(
            (Table, $"{key}.Title"), "", (Table, $"{key}.Yes"), EssenceStyle, Palette.Essence);
        question.Yes.OnClick(agree);
        return question;
    }

    private static ParticleSystem AddVortex(SceneObject root)
    {
        var vortex = root.AddProp("Prestige vortex", scale: 2.4f);
        // Enabling the vortex does not start it; PrestigeManager holds it as
        // prestigeParticleSystem.
        return vortex.Add(new ParticleSystem { Effect = RewardEffects.PrestigeVortex, PlayOnEnable = false });
    }
}
