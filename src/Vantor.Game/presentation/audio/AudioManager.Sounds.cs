/*
 * Declares the sound clips that the game refers to by field, and gets each by the name of the
 * field that holds it. Recipe and Variants receive that name from the compiler and pass it to
 * Sounds.Get, so renaming a field also changes the sound that is asked for. The initialisers run
 * while the component is constructed, so the fields are filled before OnCreate puts some of them
 * into throttles. A clip that no throttle covers passes ShouldPlayClip every time.
 */
using System.Runtime.CompilerServices;

namespace Vantor.Game;

public sealed partial class AudioManager
{
    // Menus and buttons
    public SoundClip buttonHover = Recipe();
    public SoundClip buttonPressed = Recipe();
    public SoundClip pause = Recipe();
    public SoundClip transitionIn = Recipe();
    public SoundClip transitionOut = Recipe();
    public SoundClip titleCardIntro = Recipe();
    public SoundClip buttonAppear = Recipe();

    // Tooltips
    public SoundClip artifactHover = Recipe();
    /// <summary>
    /// Throttled separately from artifactHover, so neither tooltip sound uses up the hold time of
    /// the other.
    /// </summary>
    public SoundClip lootToolTip = Recipe();

    // Warp
    public SoundClip warpIn = Recipe();
    public SoundClip warpCancel = Recipe();
    public SoundClip warpOutStinger = Recipe();

    // Guns and ammunition
    public SoundClip gunshot = Recipe();
    public SoundClip pierceShot = Recipe();
    public SoundClip explosiveShot = Recipe();
    public SoundClip chaingunShot = Recipe();
    public SoundClip plasmaShot = Recipe();
    /// <summary>
    /// The spelling is part of the key: Recipe asks for lazer, and likewise for lazerEnd and
    /// lazerLoad, so the names here and those known to Sounds have to change together.
    /// </summary>
    public SoundClip lazer = Recipe();
    public SoundClip lazerEnd = Recipe();
    public SoundClip missileLaunched = Recipe();
    public SoundClip missileHit = Recipe();
    public SoundClip explosiveAmmoExplosion = Recipe();
    public SoundClip powerDown = Recipe();
    public SoundClip minerDrillWarning = Recipe();
    /// <summary>
    /// Looked up exactly as spelt here, so the letters must stay in step with the name of the
    /// sound.
    /// </summary>
    public SoundClip wepaonsCrate = Recipe();
    public SoundClip pierceLoad = Recipe();
    public SoundClip explosiveLoad = Recipe();
    public SoundClip lazerLoad = Recipe();
    public SoundClip chaingunLoad = Recipe();
    public SoundClip plasmaLoad = Recipe();
    public SoundClip drillLoad = Recipe();
    public SoundClip missileLoad = Recipe();

    // Field objects
    public SoundClip[] hits = Variants();
    /// <summary>
    /// The three variants share one throttle, separate from that of hits, so an electric hit holds
    /// back the other electric variants but not the plain ones.
    /// </summary>
    public SoundClip[] electricHits = Variants();
    public SoundClip asteroidDestroyed = Recipe();
    public SoundClip electricalAsteroidDestroyed = Recipe();
    /// <summary>
    /// Its throttle is built with Full, while those of the two asteroid sounds above are built with
    /// Half.
    /// </summary>
    public SoundClip spacemineDestroyed = Recipe();
    public SoundClip lootcrateDestroyed = Recipe();
    public SoundClip whiteHoleDestroyed = Recipe();
    public SoundClip goldRush = Recipe();
    public SoundClip crit = Recipe();

    // Pickups
    public SoundClip collectableTouched = Recipe();
    /// <summary>
    /// OnCreate gives this one a throttle, whereas the gem, key and essence pickups below have none
    /// of their own.
    /// </summary>
    public SoundClip orePickup = Recipe();
    public SoundClip orePickupGem = Recipe();
    public SoundClip orePickupKey = Recipe();
    public SoundClip orePickupEssence = Recipe();
    public SoundClip whiteHoleCollected = Recipe();

    // Ship and run
    public SoundClip playerExplosion = Recipe();
    public SoundClip playerOutOfFuel = Recipe();
    public SoundClip quantumRefuel = Recipe();
    public SoundClip shieldOn = Recipe();
    public SoundClip shieldHit = Recipe();
    public SoundClip shieldDestroyed = Recipe();
    public SoundClip abortExpedition = Recipe();
    public SoundClip quotaComplete = Recipe();

    // Upgrade tree and prestige
    public SoundClip upgradeUnlocked = Recipe();
    public SoundClip upgradeClicked = Recipe();
    public SoundClip upgradeMaxed = Recipe();
    public SoundClip prestigeButton = Recipe();
    public SoundClip prestigeConfirm = Recipe();
    public SoundClip prestigeNewGame = Recipe();
    public SoundClip prestigeUpgrade = Recipe();
    public SoundClip prestigeUpgradeMaxed = Recipe();

    // Loot boxes
    public SoundClip lootboxIn = Recipe();
    public SoundClip lootboxOpen = Recipe();
    public SoundClip lootLandNormal = Recipe();
    public SoundClip lootLandEpic = Recipe();
    public SoundClip lootLandLegendary = Recipe();
    public SoundClip lootOut = Recipe();
    public SoundClip lootboxKeyFeedback = Recipe();
    public SoundClip multiboxLands = Recipe();
    public SoundClip multiboxOpen = Recipe();
    public SoundClip lootboxRattle = Recipe();
    public SoundClip multiboxLootLands = Recipe();
    public SoundClip newLootNotification = Recipe();

    // Refinery
    public SoundClip plinkoPeg = Recipe();
    /// <summary>
    /// Has its own throttle built with Half, where that of plinkoPeg is built with Full.
    /// </summary>
    public SoundClip plinkoPegUpgrade = Recipe();
    public SoundClip scoreZone = Recipe();
    public SoundClip oreCollision = Recipe();
    public SoundClip oreBeginDropping = Recipe();
    public SoundClip beginProcessing = Recipe();
    public SoundClip takeOre = Recipe();
    public SoundClip plinkoTweenIn = Recipe();
    public SoundClip electricLiftTween = Recipe();
    public SoundClip upgradeScorezone = Recipe();
    public SoundClip upgradePlinkoPeg = Recipe();
    public SoundClip cashLoot = Recipe();
    public SoundClip oreLoot = Recipe();
    public SoundClip speedLoot = Recipe();
    public SoundClip duplipegLoot = Recipe();
    public SoundClip refinerLoot = Recipe();
    /// <summary>
    /// This and refinerTouched each have a throttle; duplipegLoot and refinerLoot are not in the
    /// table.
    /// </summary>
    public SoundClip duplipegTouched = Recipe();
    public SoundClip refinerTouched = Recipe();
    public SoundClip wormhole = Recipe();
    public SoundClip wormholeLoot = Recipe();

    // Sector rarity roll
    public SoundClip counterNormal = Recipe();
    public SoundClip counterRare = Recipe();
    public SoundClip counterEpic = Recipe();
    public SoundClip counterLegendary = Recipe();
    public SoundClip counterRoll = Recipe();

    // Artifacts
    public SoundClip asteroidArtifactDestroyed = Recipe();
    public SoundClip artifactPickup = Recipe();
    public SoundClip artifactPodiumIntro = Recipe();
    public SoundClip podiumIntro = Recipe();
    public SoundClip allArtifactsObtained = Recipe();
    public SoundClip barMinimise = Recipe();

    /// <summary>
    /// The initialisers leave the argument out, and the compiler fills in the name of the field:
    /// pause asks for "pause". A call from inside a method would pass that method's name instead.
    /// It is static because a field initialiser cannot call an instance method.
    /// </summary>
    private static SoundClip Recipe([CallerMemberName] string field = "") => Sounds.Get(field);

    /// <summary>
    /// Asks for three numbered sounds, so hits holds hits1, hits2 and hits3 in that order. A set of
    /// another size needs a change here.
    /// </summary>
    private static SoundClip[] Variants([CallerMemberName] string field = "") =>
        [Sounds.Get($"{field}1"), Sounds.Get($"{field}2"), Sounds.Get($"{field}3")];
}
