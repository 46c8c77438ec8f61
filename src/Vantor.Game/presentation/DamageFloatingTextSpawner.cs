/*
 * Writes the damage of a hit into the floating-text step of a feedback player, then plays that
 * player at the place of the hit.
 */
namespace Vantor.Game;

/// <summary>Lets the damage of a hit float up from where it landed.</summary>
public sealed class DamageFloatingTextSpawner : Component
{
    private const float CritSize = 1.6f;

    public static DamageFloatingTextSpawner instance = null!;

    public required FeedbackPlayer TextSpawnerPlayer;
    public Color critColor = Palette.Amber;
    public Color normalColor = Color.White;

    public void PlayDamageText(float damage, Vector3 position, bool isCrit)
    {
        var floatingText = TextSpawnerPlayer.Step<FloatingTextFeedback>();
        floatingText.Size = isCrit ? CritSize : 1;
        // The conversion drops the fraction, so 12.9 shows as 12, and pins a value too large for a
        // long to its maximum.
        floatingText.SetValue($"<color=#{(isCrit ? critColor : normalColor)}>{long.CreateSaturating(damage)}</color>");
        TextSpawnerPlayer.Play(position);
    }

    public void Clear() => TextSpawnerPlayer.Step<FloatingTextFeedback>().Spawner.Clear();

    protected override void OnCreate() => instance = this;
}
