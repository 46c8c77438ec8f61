namespace Vantor.Playtest;

/// <summary>Copies the game's own save file after each milestone, when there is a folder to keep it in.</summary>
internal sealed class MilestoneSaves(Journal journal, string? directory)
{
    private readonly HashSet<Milestone> kept = [];

    public bool Has(Milestone milestone) => kept.Contains(milestone);

    /// <summary>Call it when the game has just saved.</summary>
    public void KeepNew()
    {
        foreach (var milestone in journal.Reached.Keys)
        {
            if (!kept.Add(milestone) || directory is null)
                continue;
            Directory.CreateDirectory(directory);
            var copy = Path.Combine(directory, $"{milestone.Name}.save");
            File.Copy(SaveProfileManager.GetActiveMainSavePath(), copy, overwrite: true);
        }
    }
}
