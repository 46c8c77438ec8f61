namespace Vantor.Game;

/// <summary>Runs the refinery: cargo is poured into a hopper, dropped through pegs and paid as credits.</summary>
public sealed partial class PlinkoManager : Component
{
    private const DebugLogManager.DebugCategory LogCategory = DebugLogManager.DebugCategory.Plinko;

    public static PlinkoManager instance = null!;

    public required PlinkoOreChunkPool pool;
    public required PlinkoPeg[] allPegs;
    public required ScoreZone[] allScoreZones;
    public required FloatingTextSpawner pegTexts;
    public required FloatingTextSpawner scoreZoneTexts;
    public float minChunkImpactSpeed = 3;

    private double nextCrowdingWarning;

    /// <summary>Whether the player can see the machine. Unwatched, it works without a sound or a spark.</summary>
    public static bool IsWatched => TabManager.instance.IsShowing(HomeTab.Processing);

    /// <summary>Whether pegs and zones say what they pay.</summary>
    public static bool ShowsPayments => GameStats.instance.showFloatingDamageText && IsWatched;

    public static bool HasBeginProccessingButtonBeenPressed => GameStats.instance.hasBeginProccessingButtonBeenPressed;

    /// <summary>Whether the machine holds too many chunks for copies and loot to be added freely.</summary>
    public bool IsCrowded => pool.activePlinkoOreChunks.Count > GameManager.instance.maxAllowedPlinkoOreChunks;

    public static void PlaySound(SoundClip sound)
    {
        if (IsWatched)
            AudioManager.instance.PlayClip(sound, AudioChannel.SFX);
    }

    /// <summary>How large a payment is written, so that a big one stands out of the crowd of small ones.</summary>
    public static float PaymentTextSize(long amount) =>
        Math.Clamp(0.7f + 0.12f * MathF.Log10(MathF.Max(1, amount)), 0.8f, 1.4f);

    public static Color TextColor(PlinkoPegRarity rarity) =>
        ReferenceManager.instance.plinkoPegRarityColorsForText[(int)rarity];

    public void PlayBurst(PlinkoPegRarity rarity, Vector3 position, float scale)
    {
        if (!IsWatched || ParticleEffectPool.instance.SpawnParticle(rarity, position) is not { } burst)
            return;
        burst.Object.Layer = Object.Layer;
        burst.Transform.LocalScale = new Vector3(scale);
    }

    /// <summary>A crowded machine turns chunks away many a second, so the log hears of it once a minute.</summary>
    public void WarnOfCrowding(string warning)
    {
        if (Time.Now < nextCrowdingWarning)
            return;
        nextCrowdingWarning = Time.Now + 60;
        Log.Warning(warning);
    }

    public void UpdateForGamestate()
    {
        var isOffered = !HasBeginProccessingButtonBeenPressed
            && GameManager.instance.gameState == GameManager.GameState.Home;
        beginProcessingParent.SetActive(isOffered);
        if (isOffered)
            ResetBeginProcessingOreButton();
        ShowPegsAndZones();
    }

    public void OnNewRun() => UIManager.instance.SetPlinkoCamActive(false);

    public void OnReturnToHome()
    {
        UIManager.instance.SetPlinkoCamActive(true);
        cargoPour?.Stop();
        TryRunEmptyPlinkoRoutine();
    }

    /// <summary>Stops the pour, the intake and the loot orders, and takes every chunk out unpaid.</summary>
    public void EmptyMachine()
    {
        StopAllRoutines();
        sinkingChunks.Clear();
        pool.InitialiseAndReturnToPoolActiveOreChunks();
    }

    public void PrepareForMainMenu() => EmptyMachine();

    public void OnNewGame()
    {
        EmptyMachine();
        foreach (var peg in allPegs)
            peg.ResetToPlain();
        foreach (var zone in allScoreZones)
            zone.RemoveModifiers();
        StartCheckTeleportAreaRoutine();
    }

    public void PrestigeWithUpgradesPlinkoReset()
    {
        EmptyMachine();
        StartCheckTeleportAreaRoutine();
    }

    public void UpdateAllScoreZoneMultiplierTexts()
    {
        foreach (var zone in allScoreZones)
            zone.UpdateMultiplierText();
    }

    public void UpdateAllPlinkoPegs()
    {
        foreach (var peg in allPegs)
            peg.AssignColorForRarity();
    }

    protected override void OnCreate()
    {
        instance = this;
        for (var i = 0; i < allPegs.Length; i++)
            allPegs[i].pegId = i;
        for (var i = 0; i < allScoreZones.Length; i++)
            allScoreZones[i].scoreZoneId = i;
    }

    protected override void OnStart()
    {
        GameStats.instance.OnTotalOreChunksChanged += (_, _) => TryRunEmptyPlinkoRoutine();
        StartCheckTeleportAreaRoutine();
    }

    protected override void OnUpdate()
    {
        SinkTakenChunks();
        FreeStuckChunks();
    }

    private void ShowPegsAndZones()
    {
        foreach (var peg in allPegs)
            peg.Object.SetActive(HasBeginProccessingButtonBeenPressed);
        foreach (var zone in allScoreZones)
            zone.Object.SetActive(HasBeginProccessingButtonBeenPressed);
    }
}
