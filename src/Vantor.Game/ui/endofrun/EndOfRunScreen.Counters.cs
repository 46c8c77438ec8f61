namespace Vantor.Game;

public sealed partial class EndOfRunScreen
{
    private const int MostCountersInOneRow = 8;
    private const float CounterGap = 16;

    /// <summary>The counters of this expedition, in the order in which they are revealed.</summary>
    public readonly List<OreCountUIWidget> activeRunUIPrefabs = [];

    /// <summary>One counter for each <see cref="OreType"/>, in its order.</summary>
    public required OreCountUIWidget[] runOreCountUIPrefabs;

    public required OreCountUIWidget runKeyCountPrefab;
    public required OreCountUIWidget runArtifactCountPrefab;
    public required OreCountUIWidget runEssenceCountPrefab;
    public required SceneObject emptyHoldNote;

    private void PopulateEndOfRunScreen()
    {
        foreach (var widget in activeRunUIPrefabs)
            widget.Object.SetActive(false);
        activeRunUIPrefabs.Clear();

        var stats = GameStats.instance;
        List(runKeyCountPrefab, stats.playerRunKeyCount);
        ListArtifact();
        List(runEssenceCountPrefab, stats.runEssenceCount);
        foreach (var ore in stats.oreChunkCounts)
            List(runOreCountUIPrefabs[(int)ore.oreType], ore.runCount);

        ArrangeCounters();
        xpGainText.SetText($"+{stats.xpGainedThisRun}XP");
    }

    private void List(OreCountUIWidget widget, int count)
    {
        if (count <= 0)
            return;

        widget.SetCount(count);
        activeRunUIPrefabs.Add(widget);
    }

    private void ListArtifact()
    {
        var artifacts = ArtifactManager.instance;
        runArtifactCountPrefab.oreModel.Mesh = ArtifactMeshes.Of(artifacts.artifactTypeCollectedThisRun);
        List(runArtifactCountPrefab, artifacts.artifactCollectedThisRun ? 1 : 0);
    }

    /// <summary>Gives each counter its final place at once, so that none is pushed aside by the next.</summary>
    private void ArrangeCounters()
    {
        var count = activeRunUIPrefabs.Count;
        emptyHoldNote.SetActive(count == 0);
        var rows = count > MostCountersInOneRow ? 2 : 1;
        var perRow = (count + rows - 1) / rows;
        for (var i = 0; i < count; i++)
        {
            var (row, column) = Math.DivRem(i, perRow);
            var inThisRow = Math.Min(perRow, count - row * perRow);
            var slot = new Vector2(column - (inThisRow - 1) / 2f, (rows - 1) / 2f - row);
            var rect = activeRunUIPrefabs[i].RectTransform;
            rect.LocalScale = new Vector3(rows == 1 ? 1 : 0.8f);
            rect.AnchoredPosition = slot * (rect.Size * rect.LocalScale.X + new Vector2(CounterGap));
        }
    }

    /// <summary>The collector's last sweep goes on bringing ore in behind the screen.</summary>
    private void CountLateOre(OreType ore, int amount)
    {
        if (GameManager.instance.gameState != GameManager.GameState.EndOfRun || amount <= 0)
            return;

        var widget = runOreCountUIPrefabs[(int)ore];
        widget.SetCount(GameStats.instance.GetOreChunkRunCount(ore));
        if (activeRunUIPrefabs.Contains(widget))
            return;

        activeRunUIPrefabs.Add(widget);
        ArrangeCounters();
        if (reveal is not { IsRunning: true })
            widget.Reveal();
    }
}
