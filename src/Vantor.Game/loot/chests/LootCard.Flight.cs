/*
 * Moves a card by tweens that place it through Pose, with flight holding the current sequence.
 * FlyOut waits, rises face down to a peak, falls while turning over and ends in Land; Leave drops
 * the card away and ends in Hide. IsAtRest is true only between Land and the next Leave or Hide,
 * and MultiboxManager waits for it before an opening ends. Show must fill the card before it
 * lands, since Land reads its record.
 */
namespace Vantor.Game;

public sealed partial class LootCard
{
    private const float ScaleInChest = 0.15f;
    private const float LootExitFallAmount = 1100;

    public float exitChestDuration;
    public float lootDescentTime;
    public float jumpPower;
    public float lootExitDuration;
    public float landingVolume;

    private Tween? flight;

    public bool IsAtRest { get; private set; }

    /// <summary>Leaps out of its chest face down, and turns over as it falls into its place.</summary>
    public void FlyOut(Vector2 mouth, Vector2 place, float scale, float delay)
    {
        Hide();
        var peak = place + new Vector2(0, jumpPower * scale);
        // The sign follows the side to which the card flies; the full turn has unwound to 0 at the
        // peak.
        var tumble = place.X < mouth.X ? -360 : 360;
        var rise = Tweens.Number(0, 1, exitChestDuration, t =>
        {
            Object.SetActive(t > 0);
            var point = new Vector2(
                Maths.Lerp(mouth.X, peak.X, Ease.InOutSine.At(t)), Maths.Lerp(mouth.Y, peak.Y, Ease.OutCubic.At(t)));
            Pose(point, Maths.Lerp(ScaleInChest, scale * 0.9f, t), tumble * (1 - Ease.OutCubic.At(t)), turn: 0);
        });
        var fall = Tweens.Number(0, 1, lootDescentTime, t =>
        {
            // Starts at the 0.9 with which the rise ended, swells to 1.15 halfway and settles at
            // 1, so the scale does not jump.
            var swell = 0.9f + 0.1f * t + 0.2f * MathF.Sin(t * MathF.PI);
            Pose(Vector2.Lerp(peak, place, Ease.InQuint.At(t)), scale * swell, degrees: 0, turn: t);
        });
        flight = new Sequence()
            .AppendInterval(delay)
            .Append(rise.WithEase(Ease.Linear))
            .Append(fall.WithEase(Ease.Linear))
            .OnComplete(Land);
    }

    public void Leave(float delay)
    {
        IsAtRest = false;
        // Y holds the true scale, since Pose narrows X with the turn.
        var (place, scale) = (RectTransform.AnchoredPosition, Transform.LocalScale.Y);
        var tumble = Rng.Looks.Range(-50f, 50f);
        var fall = Tweens.Number(0, 1, lootExitDuration, t =>
        {
            // InBack dips below zero at first, so the card lifts a little before it falls.
            var drop = new Vector2(0, LootExitFallAmount * Ease.InBack.At(t));
            Pose(place - drop, scale * (1 - 0.3f * t), tumble * t * t, turn: 1);
        });
        flight = new Sequence()
            .AppendInterval(delay)
            .AppendCallback(() => MultiboxManager.PlaySound(AudioManager.instance.lootOut, landingVolume))
            .Append(fall.WithEase(Ease.Linear))
            .OnComplete(Hide);
    }

    public void Hide()
    {
        flight?.Kill();
        IsAtRest = false;
        Object.SetActive(false);
        notification.SetActive(false);
    }

    /// <summary>A turn of 0 shows the back, and one of 1 the face.</summary>
    private void Pose(Vector2 position, float scale, float degrees, float turn)
    {
        RectTransform.AnchoredPosition = position;
        // The cosine makes the card seem to turn in depth: full width at 0 and 1, and edge-on at
        // 0.5, where face and back swap almost unseen. The floor of 0.02 keeps the width above
        // zero.
        Transform.LocalScale = scale * new Vector3(MathF.Max(0.02f, MathF.Abs(MathF.Cos(turn * MathF.PI))), 1, 1);
        Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        face.SetActive(turn >= 0.5f);
        back.SetActive(turn < 0.5f);
    }

    private void Land()
    {
        IsAtRest = true;
        // OnUpdate eases the plate and the flash back from these values.
        plate.LocalScale = new Vector3(1.22f, 0.84f, 1);
        flash.Alpha = 0.8f;
        lootLandingParticles.Transform.LocalScale = new Vector3(44 + 12 * (int)currentRarity);
        lootLandingParticles.Play();
        MultiboxManager.PlaySound(LandingSound(), landingVolume);
        notification.SetActive(record.firstTimeReveal);
        if (record.firstTimeReveal)
            MultiboxManager.PlaySound(AudioManager.instance.newLootNotification);
    }

    private SoundClip LandingSound() => currentRarity switch
    {
        LootRarity.Epic => AudioManager.instance.lootLandEpic,
        LootRarity.Legendary => AudioManager.instance.lootLandLegendary,
        _ => AudioManager.instance.lootLandNormal,
    };
}
