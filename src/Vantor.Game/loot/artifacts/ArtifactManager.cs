/*
 * Takes an artifact from locked to collected, with the records in GameStats as the lasting state.
 * UpdateAritfactAvailability unlocks types, CanSpawnArtifactAsteroid and
 * GetRandomValidArtifactType choose among those still to be found, and the broken rock calls
 * SpawnArtifactCollectable. Picking that up calls ArtifactCollected, which marks the record and
 * queues the type in awaitingIntro for ArtifactHall to present. The bonuses follow from the
 * collected records alone, so they do not wait for that presentation.
 */
namespace Vantor.Game;

/// <summary>Which artifacts can be found, what finding one does, and the bonus that each gives from then on.</summary>
public sealed partial class ArtifactManager : Component
{
    private const float BurstHeight = 17;

    public static ArtifactManager instance = null!;

    public required ArtifactAsteroid artifactAsteroid;
    public required ArtifactCollectable artifactCollectable;

    /// <summary>The word and the burst over the ship when it takes an artifact.</summary>
    public required FeedbackPlayer shipUpgradeTextSpawner;

    public required ParticleSystem artifactCollectedParticleSystem;

    /// <summary>
    /// While this is true CanSpawnArtifactAsteroid refuses, which holds a run to one find.
    /// </summary>
    public bool artifactCollectedThisRun;
    public ArtifactType artifactTypeCollectedThisRun;

    /// <summary>The finds that have not been presented on their podiums yet.</summary>
    public readonly SortedSet<ArtifactType> awaitingIntro = [];

    private static GameStats Stats => GameStats.instance;

    /// <summary>
    /// A type without a record counts as not collected, and marking it below does nothing.
    /// </summary>
    public bool IsArtifactTypeCollected(ArtifactType type) => Record(type)?.isCollected ?? false;

    public void SetArtifactAsCollected(ArtifactType type) => Record(type)?.isCollected = true;

    public bool CanSpawnArtifactAsteroid() =>
        GameManager.instance.gameState == GameManager.GameState.Mining
        && !artifactCollectedThisRun
        && Array.Exists(Stats.artifactDatas, CanBeFound);

    /// <summary>
    /// Expects CanSpawnArtifactAsteroid to have been true; with nothing left to find it logs an
    /// error and falls back to Relic, even if that is already collected.
    /// </summary>
    public ArtifactType GetRandomValidArtifactType()
    {
        var choice = Array.FindAll(Stats.artifactDatas, CanBeFound);
        if (choice.Length > 0)
            return Rng.Rules.Pick(choice).artifactType;
        Log.Error("No valid artifact types available");
        return ArtifactType.Relic;
    }

    public void SpawnArtifactCollectable(Vector3 position, ArtifactType type)
    {
        // The type comes first, so the pickup never appears with the mesh of an earlier artifact.
        artifactCollectable.SetArtifactType(type);
        artifactCollectable.PlaceAt(position);
    }

    public void ArtifactCollected(ArtifactType type)
    {
        AchievementsCatalog.ArtifactAchievement.Report();
        artifactCollectedThisRun = true;
        artifactTypeCollectedThisRun = type;
        Stats.totalArtifactsCollected++;
        // Tested before the flag is set below, so only the first find lights the notice.
        if (!Stats.hasUnlockedArtifacts)
            TabManager.instance.artifactsNotificationButton.SetActive(true);
        Stats.hasUnlockedArtifacts = true;
        SetArtifactAsCollected(type);
        awaitingIntro.Add(type);
        CelebrateAtShip();
    }

    public void UpdateForGamestate()
    {
        if (GameManager.instance.gameState is GameManager.GameState.MainMenu or GameManager.GameState.Home)
            ClearField();
    }

    /// <summary>Puts every find back into the field, those that were never presented too.</summary>
    public void ForfeitArtifacts()
    {
        // Only the collected marks go; unlocked types stay unlocked and can be found again at once
        // where the sector allows.
        foreach (var artifact in Stats.artifactDatas)
            artifact.isCollected = false;
        awaitingIntro.Clear();
    }

    /// <summary>
    /// A continued game starts with the artifacts tab's notice lit only before the first find: once the tab has been
    /// earned, the record alone cannot tell whether it was opened since.
    /// </summary>
    public void OnContinue() => TabManager.instance.artifactsNotificationButton.SetActive(!Stats.hasUnlockedArtifacts);

    public void PrepareForMainMenu()
    {
        // The records are left alone, so a find dropped from this queue still counts as collected
        // and would stand on its podium without an intro.
        awaitingIntro.Clear();
        TabManager.instance.artifactsNotificationButton.SetActive(false);
        ArtifactHall.instance.PrepareForMainMenu();
    }

    /// <summary>
    /// Call this once currentSector holds the new sector, because the availability check reads it.
    /// </summary>
    public void OnNewSector()
    {
        ClearField();
        UpdateAritfactAvailability();
    }

    public void UpdateAritfactAvailability()
    {
        // Unlocking is one-way: once a type has met both conditions, it stays unlocked even if one
        // of them later fails.
        foreach (var artifact in Stats.artifactDatas)
            artifact.isUnlocked |= Stats.currentSector >= artifact.minSector && IsOfUse(artifact.artifactType);
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// The sector is checked again because isUnlocked is never withdrawn here: a type with
    /// minSector 5 that was unlocked in sector 5 cannot be found in sector 2.
    /// </summary>
    private static bool CanBeFound(ArtifactData artifact) =>
        artifact.isUnlocked && !artifact.isCollected && artifact.minSector <= Stats.currentSector;

    /// <summary>
    /// Holds back artifacts whose bonus depends on something the player lacks; for example,
    /// FocusGem waits until lasers have a chance to spawn. Types not listed need only their sector.
    /// </summary>
    private static bool IsOfUse(ArtifactType type) => type switch
    {
        ArtifactType.Skull => Stats.hasUnlockedWeaponsCrate,
        ArtifactType.AlienBones => Stats.electricAsteroidChance > 0,
        ArtifactType.FocusGem => Stats.lazerSpawnChance > 0,
        ArtifactType.Dagger => Stats.missileSpawnChance > 0,
        _ => true,
    };

    private static ArtifactData? Record(ArtifactType type)
    {
        foreach (var artifact in Stats.artifactDatas)
        {
            if (artifact.artifactType == type)
                return artifact;
        }

        return null;
    }

    /// <summary>
    /// Returns both the rock and the loose pickup, so neither is carried over into another sector
    /// or the menus.
    /// </summary>
    private void ClearField()
    {
        artifactAsteroid.InitialiseAndReturnToPool();
        artifactCollectable.InitialiseAndReturnToPool();
    }

    private void CelebrateAtShip()
    {
        // Without a ship the effects play where the artifact was picked up, which works because
        // the pickup goes back to its pool only after this.
        var ship = (ReferenceManager.instance.playerTransform ?? artifactCollectable.Transform).Position;
        shipUpgradeTextSpawner.Step<FloatingTextFeedback>().SetValue($"artifact!");
        shipUpgradeTextSpawner.Play(ship);
        ParticleEffectPool.instance.SpawnParticle(
            PlinkoPegRarity.Legendary, ship + Vector3.Up * BurstHeight, rotateForMiningView: true);
        artifactCollectedParticleSystem.Transform.Position = ship;
        artifactCollectedParticleSystem.Play();
    }
}
