/*
 * Keeps one ore's label in step with its count and the chosen language, holding on to the last
 * count so that a change of locale can redraw the line without its caller.
 */
namespace Vantor.Game;

/// <summary>One ore's name and count beside a small model of it.</summary>
public sealed class OreLine : Component
{
    public required OreType ore;
    public required Label label;
    public required FeedbackPlayer feedbackPlayer;

    private string oreName = "";
    private int count;

    public static string NameOf(OreType ore) => Localisation.Get("Hud", $"Ore.{ore}");

    public void Show(int amount, bool pop = false)
    {
        count = amount;
        label.SetText($"{oreName}: {count}");
        label.Color = count > 0 ? Palette.Text : Palette.DimText;
        if (pop)
            feedbackPlayer.Play();
    }

    protected override void OnEnable()
    {
        Localisation.LocaleChanged += Translate;
        // The event tells only of later changes, so the name is also fetched on enabling.
        Translate(Localisation.Selected);
    }

    protected override void OnDisable() => Localisation.LocaleChanged -= Translate;

    private void Translate(Locale locale)
    {
        oreName = NameOf(ore);
        Show(count);
    }
}
