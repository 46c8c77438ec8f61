/*
 * Plays the essence's short show and then pays it out. SpawnEssence reveals it and starts SpinUp,
 * which spins, shakes and brightens it, bursts it, and collects it after the afterglow. The player
 * can touch it sooner, and so both ways meet in BeCollected. Whether the model is still shown
 * tells Burst if it has already run, so the burst plays once for each spawn.
 */
namespace Vantor.Game;

/// <summary>What a boss rock leaves: it spins up, bursts, and ends the expedition in triumph.</summary>
public sealed class OreEssence : Component, ITriggerEnter
{
    private const float LightningGrowth = 3;

    public required Transform model;
    public required Transform lighting;
    public required FeedbackPlayer modelMMFPlayer;
    public required ParticleSystem onDeath;
    public required AudioSource chargeSound;

    public float spinDuration = 1.5f;
    public float acceleration = 90;
    public float maxAngularSpeed = 180;
    public float maxShakeStrength = 0.2f;

    /// <summary>How long the burst is seen before the end screen covers it.</summary>
    public float afterglowDuration;

    public void SpawnEssence(Vector3 position)
    {
        Transform.Position = position;
        // The last burst left the model and the light hidden. Without this the essence would stay
        // unseen, and Burst would return at once.
        SetShown(true);
        Object.SetActive(true);
        chargeSound.Play();
        StartRoutine(SpinUp());
    }

    public void BeCollected()
    {
        Burst();
        Object.SetActive(false);
        if (!GameStats.instance.hasPrestiged)
            TabManager.instance.upgradeTreeNotificationButton.SetActive(true);
        AchievementsCatalog.EssenceAchievement.Report();
        // The reward grows with the sector: a currentSector of 0 pays 1, and 4 pays 5.
        GameStats.instance.AddToEssenceCount(GameStats.instance.currentSector + 1);
        AsteroidSpawner.instance.bossAsteroid.DisableSelf();
        // If the state has moved on since the boss broke, the essence is still paid but the end
        // screen is not opened from here.
        if (GameManager.instance.gameState == GameManager.GameState.PostBossAsteroidPause)
            EndOfRunScreen.instance.ShowEndOfRunScreen(EndOfRunReason.BossAsteroidDefeated);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            BeCollected();
    }

    protected override void OnDisable() => modelMMFPlayer.Restore();

    private IEnumerator<Wait> SpinUp()
    {
        var direction = Rng.Looks.Chance(0.5f) ? -1 : 1;
        // With a spinDuration of zero the loop is skipped, so the division inside it never meets a
        // zero.
        for (var timer = 0f; timer < spinDuration; timer += Time.Delta)
        {
            var progress = timer / spinDuration;
            var tremble = Ease.InOutQuad.At(progress) * maxShakeStrength;
            // Speed grows with time up to the cap. With the default values it peaks near 90 × 1.5
            // = 135 and does not reach 180.
            model.Rotate(Vector3.Up * direction * MathF.Min(acceleration * timer, maxAngularSpeed) * Time.Delta);
            // While time stands still the loop still runs each frame, and without this test the
            // model would go on shaking in a halted game.
            if (Time.Delta > 0)
                model.LocalPosition = Rng.Looks.InsideUnitSphere() * tremble;
            // Grows fast at first: halfway through, the eased progress is 0.75 and the scale 2.5.
            lighting.LocalScale = new Vector3(float.Lerp(1, LightningGrowth, Ease.OutQuad.At(progress)));
            yield return Wait.NextFrame;
        }

        // The tremble is over: the burst plays where the essence rests.
        model.LocalPosition = Vector3.Zero;
        modelMMFPlayer.Play();
        // Waits for the scale step to play out, since Burst hides the model it acts on.
        yield return Wait.Seconds(modelMMFPlayer.Step<ScaleFeedback>().Duration);
        Burst();
        yield return Wait.Seconds(afterglowDuration);
        BeCollected();
    }

    private void Burst()
    {
        if (!model.Object.ActiveSelf)
            return;
        SetShown(false);
        onDeath.Transform.Position = Transform.Position;
        onDeath.Play();
        CopyCameraShaker.instance.Shake();
        AudioManager.instance.PlayClip(AudioManager.instance.orePickupEssence, AudioChannel.SFX);
    }

    private void SetShown(bool isShown)
    {
        model.Object.SetActive(isShown);
        lighting.Object.SetActive(isShown);
    }
}
