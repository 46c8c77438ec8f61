/*
 * Brings up the screens with the tightest or longest texts and looks for labels that overflow in
 * any locale. InEveryLocale selects each locale in turn, notes the labels that overflow at that
 * moment and then runs the callback, which shows further texts and passes them to Read. Both add
 * to misfits, which each test checks once at its end, so that a single run lists every text that
 * does not fit.
 */
namespace Vantor.Game.Tests;

public sealed class TextFitTests
{
    /// <summary>
    /// A set, because the same text in the same locale is often met in several passes and should be
    /// listed once.
    /// </summary>
    private readonly HashSet<string> misfits = [];

    [Fact]
    public void Every_node_card_and_artifact_can_be_read_in_every_locale()
    {
        using var game = TestGame.AtHomeWithAllTabs();

        game.OpenUpgradeTree(credits: 999_999_999);
        var tree = TestGame.Tree;
        InEveryLocale(game, () =>
        {
            foreach (var node in tree.nodeUIs.Concat(tree.prestigeNodeUIs).Append(tree.prestigeButton))
            {
                // The one tooltip is reused for all nodes, so each has to be read before the next
                // is shown.
                tree.highlight.tooltip.Show(node);
                Read(tree.highlight.tooltip);
            }
        });

        game.VisitVault(keys: 1);
        game.OpenChests();
        // One card stands in for all: it is dressed below as each kind in each rarity, without
        // having to draw them from chests.
        var card = LootBox.instance.multibox.lootCards.First();
        var cardTooltip = TooltipFor(card);
        InEveryLocale(game, () =>
        {
            foreach (var kind in LootBox.instance.typeInfos)
            {
                // Starts at the lowest rarity that the kind comes in, so no card is tested that
                // the kind does not offer.
                for (var rarity = kind.minRarity; rarity <= LootRarity.Legendary; rarity++)
                {
                    card.Show(new LootInfoHolder { lootType = kind.lootType, lootRarity = rarity });
                    card.Describe(cardTooltip);
                    Read(card);
                    Read(cardTooltip);
                }
            }
        });

        game.VisitArtifacts();
        var podiums = ArtifactHall.instance.artifactHolders;
        var artifactTooltip = TooltipFor(podiums[0]);
        InEveryLocale(game, () =>
        {
            foreach (var podium in podiums)
            {
                podium.Describe(artifactTooltip);
                Read(artifactTooltip);
            }
        });

        Assert.True(misfits.Count == 0, string.Join('\n', misfits));
    }

    [Fact]
    public void The_stats_the_prestige_questions_and_the_ending_can_be_read_in_every_locale()
    {
        using var game = TestGame.AtHomeWithAllTabs();
        var prestige = PrestigeManager.instance;

        game.Click("Stats");
        InEveryLocale(game, () => Array.ForEach(StatManager.instance.statPanels, Read));

        prestige.TweenInPrestigeCheckPanel();
        InEveryLocale(game, () => Read(prestige.prestigeWarningText));
        // The question is closed before the ending opens, and the ending before the prestige, so
        // that each is read by itself.
        prestige.CloseConfirmations();

        var ending = UIManager.instance.ending;
        ending.Open();
        // Every line is typed before the locales are gone through, so that Read finds the whole
        // ending on screen.
        for (var line = 0; line < ending.lines.Length; line++)
            ending.Type(line);
        InEveryLocale(game, () => Read(ending));
        ending.Close();

        game.EnterPrestige(essence: 1);
        prestige.PrestigeContinueButton();
        InEveryLocale(game, () => Read(prestige.continueWarningText));

        Assert.True(misfits.Count == 0, string.Join('\n', misfits));
    }

    [Fact]
    public void The_warp_prompt_the_ammo_names_and_the_abort_question_can_be_read_in_every_locale()
    {
        using var game = TestGame.InQuietField();
        game.MeetQuota();
        game.RunSeconds(1);

        // Shows only proves that the translated text is there. Whether it fits is noted by
        // InEveryLocale just before the callback runs.
        InEveryLocale(game, () => Assert.True(game.Shows(Localisation.Get("Game", "Game.NoWarpdrive"))));
        // Normal is left out because it is the one ammo type without a name in the string tables.
        foreach (var ammo in Enum.GetValues<AmmoType>().Except([AmmoType.Normal]))
        {
            WeaponsManager.instance.AmmoPickupCollected(ammo);
            game.RunSeconds(0.5f);
            InEveryLocale(game, () => Assert.True(game.Shows(Localisation.Get("AmmoTypes", $"Ammo.{ammo}"))));
        }

        game.Click("Hud.Abort");
        InEveryLocale(game, () => Assert.True(game.Shows(Localisation.Get("Hud", "Hud.AbortAsk"))));
        Assert.True(misfits.Count == 0, string.Join('\n', misfits));
    }

    [Fact]
    public void The_warnings_that_a_game_cannot_be_saved_can_be_read_in_every_locale()
    {
        // The longest of the reasons that the game words itself, in German.
        var disk = new FaultyDisk { IsReadOnly = true };
        // The storage errors are provoked on purpose here, so errors must not fail the test by
        // themselves.
        using var game = new TestGame(new TestOptions { ReplaceServices = disk.Install, FailsOnErrors = false });
        var menu = MainMenu.instance;
        InEveryLocale(game, () => Read(menu.storageProblemPanel));

        disk.IsReadOnly = false;
        // The panel has to go away without a click once the disk can be written again, and only
        // then can the play go on.
        game.RunUntil(() => !menu.storageProblemPanel.IsShown);
        game.PlayToHome();
        var preferences = Path.Combine(game.DataDirectory, "preferences.json");
        File.Delete(preferences);
        // A directory now bears the name of the preferences file, so the file cannot be written
        // and Save brings up the notice.
        Directory.CreateDirectory(preferences);
        Preferences.Save();
        InEveryLocale(game, () => Read(StorageNotice.instance.panel));
        MainMenu.instance.OpenPauseMenu();
        MainMenu.instance.Settings();
        // Read a second time because the notice is now shown over the open settings.
        InEveryLocale(game, () => Read(StorageNotice.instance.panel));
        MainMenu.instance.settingsPanel.HideAtOnce();
        MainMenu.instance.ContinueGame();
        disk.IsDown = true;
        game.SetOff();
        InEveryLocale(game, () => Read(StorageNotice.instance.panel));
        // Quitting while the disk is down brings up the question about unsaved progress instead of
        // ending the game.
        Application.Quit();
        game.RunSeconds(1);
        InEveryLocale(game, () => Read(menu.quitUnsavedPanel));

        Assert.True(misfits.Count == 0, string.Join('\n', misfits));
    }

    /// <summary>
    /// Single throws unless exactly one inspector on the two pages has the target, so a card or
    /// podium that is not registered fails here and not as an empty tooltip.
    /// </summary>
    private static LootTooltip TooltipFor(IInspectable target) => new[] { HomeTab.Lootbox, HomeTab.Artifacts }
        .Select(tab => TabManager.instance.Page(tab).Object.GetInChildren<LootInspector>()!)
        .Single(inspector => inspector.targets.Contains(target)).tooltip;

    /// <summary>
    /// The last locale stays selected afterwards, so the steps that follow a call cannot count on
    /// English texts.
    /// </summary>
    private void InEveryLocale(TestGame game, Action readAll)
    {
        foreach (var locale in Locale.All)
        {
            Localisation.Select(locale);
            game.RunFrames();
            // Taken before the callback runs, so it sees only what is already on screen. Texts
            // that the callback brings up itself have to go through Read.
            misfits.UnionWith(TextDiagnostics.OverflowingLabels().Select(Describe));
            readAll();
        }
    }

    private void Read(Component panel)
    {
        // A hidden panel has no active labels and would pass unread, so it has to be active.
        Assert.True(panel.Object.IsActive);
        var labels = panel.Object.GetAllInChildren<Label>();
        misfits.UnionWith(labels.Where(label => label.Object.IsActive && label.IsOverflowing).Select(Describe));
    }

    /// <summary>
    /// Names the locale that is selected at the time of the call. UnionWith runs through its
    /// sequence at once, so this is still the locale in which the text was measured.
    /// </summary>
    private static string Describe(Label label) => $"{Localisation.Selected}: {label.Text}";
}
