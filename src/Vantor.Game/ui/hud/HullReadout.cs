namespace Vantor.Game;

/// <summary>The hull points as a text and a bar, which turns red on the last of several points.</summary>
public sealed class HullReadout : Component
{
    public required Label healthText;
    public required ProgressBar bar;
    public required Image icon;

    public void Show(int health, int maxHealth)
    {
        healthText.Localise("Hud", "Hud.Hull", health, maxHealth);
        bar.Set((float)health / Math.Max(1, maxHealth));
        icon.Color = bar.Fill.Color = health <= 1 && health < maxHealth ? Palette.Danger : Palette.Cyan;
    }
}
