namespace Vantor.Engine;

/// <summary>Keeps a label showing a table's entry in whichever locale is selected.</summary>
public sealed class LocalisedLabel : Component
{
    private string table = "";
    private string key = "";
    private object[] arguments = [];
    private Locale? shownIn;

    public required Label Label { get; init; }

    public void Show(string table, string key, params object[] arguments)
    {
        (this.table, this.key, this.arguments) = (table, key, arguments);
        Translate(Localisation.Selected);
    }

    protected override void OnEnable()
    {
        Localisation.LocaleChanged += Translate;
        if (shownIn is not null && shownIn != Localisation.Selected)
            Translate(Localisation.Selected);
    }

    protected override void OnDisable() => Localisation.LocaleChanged -= Translate;

    private void Translate(Locale locale)
    {
        shownIn = locale;
        Label.Text = Localisation.Get(table, key, arguments);
    }
}

/// <summary>The short way to give a label a translated text.</summary>
public static class LocalisedLabelExtensions
{
    /// <summary>Shows a table's entry now and after every change of locale, in place of any earlier entry.</summary>
    public static Label Localise(this Label label, string table, string key, params object[] arguments)
    {
        var localised = label.Object.Get<LocalisedLabel>() ?? label.Object.Add(new LocalisedLabel { Label = label });
        localised.Show(table, key, arguments);
        return label;
    }
}
