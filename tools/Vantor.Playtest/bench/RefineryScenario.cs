namespace Vantor.Playtest;

/// <summary>A late refinery, watched while it works through more cargo than it can hold.</summary>
internal sealed class RefineryScenario(string name, int chunks) : Scenario(name)
{
    private const int CargoOfEachOre = 5000;

    // The pour tops the machine up by one chunk a frame, so a frame in which several score dips a little below.
    private const int DipOfOneFrame = 4;

    public override IReadOnlyList<Census> Crowd { get; } =
    [
        new("chunks", chunks - DipOfOneFrame,
            static () => PlinkoManager.IsWatched ? Machine.activePlinkoOreChunks.Count : 0),
    ];

    private static PlinkoOreChunkPool Machine => PlinkoOreChunkPool.instance;

    public override void Stage(TestGame game)
    {
        game.PlayToHome();
        game.OutfitRefinery();
        GameStats.instance.emptyCargoTimeBetweenDrops = 0;
        foreach (var ore in Enum.GetValues<OreType>())
            game.AddCargo(ore, CargoOfEachOre);
        game.RunUntil(() => Machine.activePlinkoOreChunks.Count >= chunks, seconds: 60);
    }

    public override void Sustain(TestGame game)
    {
    }
}
