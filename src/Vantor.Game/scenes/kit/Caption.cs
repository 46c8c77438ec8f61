namespace Vantor.Game;

/// <summary>What a label says: a fixed text, or a pair of table and key that follows the selected locale.</summary>
public readonly record struct Caption(string? Table, string KeyOrText)
{
    public static implicit operator Caption(string text) => new(null, text);

    public static implicit operator Caption((string Table, string Key) entry) => new(entry.Table, entry.Key);

    public void ShowOn(Label label)
    {
        if (Table is null)
            label.Text = KeyOrText;
        else
            label.Localise(Table, KeyOrText);
    }
}
