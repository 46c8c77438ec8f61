/*
 * Fills the debug panel with five columns of titled groups, whose buttons and switches mostly call
 * straight into the DebugManager. Fill lays out the panel and gives a new column to one method per
 * subject; those methods open groups with AddGroup and fill them through AddCommand and AddSwitch.
 * Each group carries the game states it belongs to in a DebugCommandGroup. Two controls are also
 * written back to the manager, so its uiVisibility must be set before Fill runs, and the upgrade
 * tree must already be under the root.
 */
using static Vantor.Game.GameManager.GameState;

namespace Vantor.Game;

/// <summary>The buttons of the debug menu, in a column for each subject. Its words are never translated.</summary>
public static class DebugPanelScene
{
    private const float ColumnWidth = 256;
    private const float RowHeight = 48;
    /// <summary>
    /// These are only words: the keys are read elsewhere, so a change of keys has to be repeated
    /// here by hand.
    /// </summary>
    private const string Help = "Back-quote: this menu      N: no-clip camera (WASD, Space, Ctrl, Shift, Alt + wheel)";

    /// <summary>
    /// The order of the five calls is the order of the columns from left to right. The root is
    /// needed only by the tools column, which looks up the upgrade tree and adds the test scene
    /// under it.
    /// </summary>
    public static void Fill(SceneObject root, PanelParts panel, DebugManager debug)
    {
        panel.Sized(1440, 800).At(0, -16);
        panel.Fill.Alpha = 1;
        panel.AddHeading("Debug tools", 34, Palette.Amber).Aligned(TextAlignment.Left).At(Anchor.TopLeft, 48, -24);
        // Negative x moves in from the right edge, so the label spans 452 to 1392 of the panel's
        // 1440. That leaves 404 for the heading, which starts at 48; a longer help text or a wider
        // label eats into it.
        panel.AddLabel(Help, Metrics.SmallText, Palette.DimText)
            .Aligned(TextAlignment.Right).Sized(940, 48).At(Anchor.TopRight, -48, -24);
        // The insets leave 1376 by 688 for the columns. Five columns of 256 take 1280, so 96 is
        // left for the gaps between them and a sixth would not fit without a wider panel. Ten rows
        // of 48 with their gaps of 12 take about 612 in height, heading and divider not counted.
        var columns = panel.AddBox("Columns").Stretch(new Insets(32, 88, 32, 24)).Row(align: Anchor.Top);

        AddResources(AddColumn(columns), debug);
        AddShip(AddColumn(columns), debug);
        AddField(AddColumn(columns), debug);
        AddHome(AddColumn(columns), debug);
        AddTools(root, AddColumn(columns), debug);
    }

    private static void AddResources(RectTransform column, DebugManager debug)
    {
        var group = AddGroup(column, "Resources", Home, Mining);
        group.AddCommand("+9,999 credits", debug.Add9999Credits);
        group.AddCommand("+999,999 credits", debug.Add999999Credits);
        group.AddCommand("+1 billion credits", debug.Add1BillionCredits);
        group.AddCommand("Random credits", debug.AddRandomCredits);
        group.AddCommand("No credits", debug.SetCreditsToZero);
        group.AddCommand("+10 of each ore", debug.Add10ToEachOre);
        group.AddCommand("+999 essence", debug.Add999Essence);
        group.AddCommand("Unlock all ore", debug.UnlockAllOre);
        group.AddCommand("Unlock loot tab", debug.UnlockLootboxTab);
        group.AddCommand("Unlock prestige", debug.UnlockPrestige);
    }

    private static void AddShip(RectTransform column, DebugManager debug)
    {
        var group = AddGroup(column, "Ship", Home, Mining);
        group.AddCommand("Everything high", debug.AllTo9999);
        group.AddCommand("Everything 5", debug.AllTo5);
        group.AddCommand("Everything 1", debug.AllTo1);
        group.AddCommand("Hull 9,999", debug.HealthTo9999);
        group.AddCommand("Fuel 999", debug.FuelTo999);
        group.AddCommand("Warp drive", debug.GetWarpdrive);
        group.AddCommand("Toggle guns", debug.ToggleGuns);
        group.AddCommand("Outline ship", debug.AddOutlineToPlayer);
        // The switch is only told what to show, so isOn has to agree with the state in which the
        // manager starts. Aim lines are off because DebugToolsScene adds them disabled.
        group.AddSwitch("Fuel drain", isOn: true, debug.ToggleFuelDrain);
        group.AddSwitch("Aim lines", isOn: false, debug.ToggleViewGunTargeting);
    }

    private static void AddField(RectTransform column, DebugManager debug)
    {
        var group = AddGroup(column, "Expedition", Mining);
        group.AddCommand("Fill quota", debug.FillQuotas);
        group.AddCommand("Next sector", debug.NextSector);
        group.AddCommand("Spawn boss", debug.SpawnBossAsteroid);
        group.AddCommand("Respawn rocks", debug.RespawnAsteroids);
        group.AddCommand("Explode ship", debug.TestShipExplode);
        group.AddCommand("Reset debris", debug.ResetShipExplode);
        group.AddCommand("Bonus pips intro", debug.PlayBonusSectorCounterIntro);
        group.AddCommand("Reset bonus pips", debug.ResetBonusSectorCounterIntro);
        group.AddCommand("Bonus sequence", debug.PlayBonusTransitionSequence);
        group.AddCommand("Roll rarity", debug.PlayRarityTextRoll);
    }

    private static void AddHome(RectTransform column, DebugManager debug)
    {
        var group = AddGroup(column, "Home", Home);
        // The manager keeps this button's parts, so it can reach the button after the menu is
        // built.
        debug.recursiveUpgradeButton = group.AddCommand("Buy the tree", debug.RecursiveUpgrade);
        // The lambda reads UIManager.instance at the click, not while the menu is being built.
        group.AddCommand("Refinery view", () => UIManager.instance.TogglePlinkoCamera());
        group.AddCommand("Peg intro", debug.PlayPegIntro);
        group.AddCommand("Upgrade a peg", debug.UpgradeRandomPeg);
        group.AddCommand("Upgrade a bin", debug.UpgradeRandomScoreZone);
        group.AddCommand("Chest intro", debug.PlayLootBoxIntroSequence);
        group.AddCommand("Open a chest", debug.OpenLootBoxAnimation);
        group.AddCommand("One chest more", debug.AddOneMaxLootboxOpen);
        group.AddCommand("One chest fewer", debug.MinusOneMaxLootboxOpen);
        group.AddCommand("Play the ending", debug.TIAB);
    }

    private static void AddTools(SceneObject root, RectTransform column, DebugManager debug)
    {
        // The exporter sits on the manager's own object and takes the tree found at this moment.
        // The exclamation mark only quiets the compiler: with no UpgradeTreeManager under the
        // root, the exporter would hold null.
        var exporter = debug.Object.Add(
            new UpgradeCSVExporter { upgradeTreeManager = root.GetInChildren<UpgradeTreeManager>()! });
        // Passing every value of the enum covers all states, including one that is added later.
        var tools = AddGroup(column, "Tools", Enum.GetValues<GameManager.GameState>());
        // Only the label is kept, as uiVisibility needs the text of the button and not the button
        // itself.
        debug.uiVisibility.buttonText = tools.AddCommand("Hide UI", debug.ToggleUIVisibility).Label;
        tools.AddCommand("Transition", debug.PlayTransition);
        tools.AddCommand("Export Upgrade CSV", exporter.ExportUpgradeCSV);

        var saves = AddGroup(column, "Saves", Home, Mining);
        saves.AddCommand("Save now", debug.SaveGame);
        saves.AddCommand("Load the save", debug.LoadGame);

        // The test scene is built closed together with the menu, and the button then activates the
        // screen that Add returned. The state is written in full because MainMenu is also the name
        // of a type.
        var testScene = PhysicsTestScene.Add(root);
        AddGroup(column, "Title", GameManager.GameState.MainMenu)
            .AddCommand("Test scene", () => testScene.SetActive(true));
    }

    /// <summary>
    /// The width is fixed and the height starts at 0, to be set by FitHeight from the groups
    /// inside. Tools holds three groups in one column this way.
    /// </summary>
    private static RectTransform AddColumn(RectTransform columns) => columns.AddBox("Column")
        .Sized(ColumnWidth, 0).Column(Metrics.Gap, align: Anchor.Top, stretch: true).FitHeight();

    /// <summary>
    /// Returns the group's box, so that commands can be chained onto it. The CanvasGroup is added
    /// to the same box and handed to the DebugCommandGroup with the states, which lets the group be
    /// handled as a whole instead of button by button.
    /// </summary>
    private static RectTransform AddGroup(RectTransform column, string title, params GameManager.GameState[] states)
    {
        var group = column.AddBox(title).Column(12, align: Anchor.Top, stretch: true).FitHeight();
        group.AddHeading(title, Metrics.SmallText, Palette.Cyan);
        group.AddDivider(Palette.Cyan);
        return group.With(new DebugCommandGroup { group = group.Add(new CanvasGroup()), states = states });
    }

    /// <summary>
    /// Gives back the button's parts for callers that must keep the button or its label; the others
    /// ignore the result. Navigation is turned off so that moving the focus by keys or controller
    /// does not land on debug buttons.
    /// </summary>
    private static ButtonParts AddCommand(this RectTransform group, string name, Action command)
    {
        var button = group.AddButton(name).Sized(ColumnWidth, RowHeight).OnClick(command);
        button.Button.Navigation = Navigation.None;
        button.Label.Stretch(new Insets(12, 4));
        (button.Label.FontSize, button.Label.Casing, button.Label.LetterSpacing) = (Metrics.SmallText, default, 0);
        return button;
    }

    /// <summary>
    /// The label stops 136 short of the right edge to make room for the toggle, which leaves 120 of
    /// the 256 for the name.
    /// </summary>
    private static void AddSwitch(this RectTransform group, string name, bool isOn, Action<bool> command)
    {
        var row = group.AddBox($"{name} row").Sized(ColumnWidth, Metrics.ControlHeight);
        row.AddLabel(name, Metrics.SmallText).Aligned(TextAlignment.Left).Stretch(new Insets(0, 0, 136, 0));
        var toggle = row.AddToggle(name).At(Anchor.Right);
        toggle.Navigation = Navigation.None;
        // The start value is set silently and before the command is attached, so building the menu
        // does not run the command.
        toggle.SetValueWithoutNotify(isOn);
        toggle.ValueChanged += command;
    }
}
