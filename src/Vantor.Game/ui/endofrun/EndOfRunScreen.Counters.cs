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

    /// <summary>Holds the counters, and takes the size of their rows, so that it shrinks and moves as one.</summary>
    public required RectTransform haul;

    /// <summary>The glitter that lies on the key card from the moment the screen is filled, held back by a pause.</summary>
    public required RectTransform KeyCounterParticlesHolder;

    public required ParticleSystem keyCounterParticles1;
    public required ParticleSystem keyCounterParticles2;
    public required RectTransform ArtifactCounterParticlesHolder;
    public required ParticleSystem artifactCounterParticles1;

    /// <summary>The burst with which the essence card lands.</summary>
    public required SceneObject essenceParticles;

    public bool containsEssence;

    /// <summary>Glitter that was due while the pause menu was open, and starts once it closes.</summary>
    private readonly List<(RectTransform Holder, ParticleSystem[] Systems)> heldBackParticles = [];

    private void PopulateEndOfRunScreen()
    {
        foreach (var widget in activeRunUIPrefabs)
            widget.Object.SetActive(false);
        activeRunUIPrefabs.Clear();
        HideParticles();
        quotaCredits.Hide();

        var stats = GameStats.instance;
        if (List(runKeyCountPrefab, stats.playerRunKeyCount))
            StartParticles(KeyCounterParticlesHolder, keyCounterParticles1, keyCounterParticles2);
        if (ListArtifact())
            StartParticles(ArtifactCounterParticlesHolder, artifactCounterParticles1);
        containsEssence = List(runEssenceCountPrefab, stats.runEssenceCount);
        foreach (var ore in stats.oreChunkCounts)
            List(runOreCountUIPrefabs[(int)ore.oreType], ore.runCount);

        ArrangeCounters();
        xpGainText.SetText($"+{stats.xpGainedThisRun}XP");
    }

    private bool List(OreCountUIWidget widget, int count)
    {
        if (count <= 0)
            return false;

        widget.SetCount(count);
        activeRunUIPrefabs.Add(widget);
        return true;
    }

    private bool ListArtifact()
    {
        var artifacts = ArtifactManager.instance;
        runArtifactCountPrefab.oreModel.Mesh = ArtifactMeshes.Of(artifacts.artifactTypeCollectedThisRun);
        return List(runArtifactCountPrefab, artifacts.artifactCollectedThisRun ? 1 : 0);
    }

    /// <summary>
    /// Particles run on game time, so any started under the pause menu would hang there frozen in their first frame.
    /// </summary>
    private void StartParticles(RectTransform holder, params ParticleSystem[] systems)
    {
        if (MainMenu.instance.isPauseMenuActive)
        {
            heldBackParticles.Add((holder, systems));
            return;
        }

        holder.Object.SetActive(true);
        foreach (var system in systems)
            system.Play();
    }

    private void StartHeldBackParticles()
    {
        if (heldBackParticles.Count == 0 || MainMenu.instance.isPauseMenuActive)
            return;

        var due = heldBackParticles.ToArray();
        heldBackParticles.Clear();
        foreach (var (holder, systems) in due)
            StartParticles(holder, systems);
    }

    private void HideParticles()
    {
        heldBackParticles.Clear();
        KeyCounterParticlesHolder.Object.SetActive(false);
        ArtifactCounterParticlesHolder.Object.SetActive(false);
        essenceParticles.SetActive(false);
        containsEssence = false;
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

        // With a gap on every side, which the notice that writes fail keeps clear of too.
        var card = count == 0 ? Vector2.Zero : activeRunUIPrefabs[0].RectTransform.Size * (rows == 1 ? 1 : 0.8f);
        haul.Size = count == 0 ? Vector2.Zero : new Vector2(perRow, rows) * (card + new Vector2(CounterGap))
            + new Vector2(CounterGap);

        Follow(KeyCounterParticlesHolder, runKeyCountPrefab.RectTransform);
        Follow(ArtifactCounterParticlesHolder, runArtifactCountPrefab.RectTransform);
    }

    private static void Follow(RectTransform holder, RectTransform card) =>
        (holder.AnchoredPosition, holder.LocalScale) = (card.AnchoredPosition, card.LocalScale);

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
