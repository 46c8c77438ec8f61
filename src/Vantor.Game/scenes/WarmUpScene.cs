namespace Vantor.Game;

/// <summary>Gets ready the pictures and the work that would otherwise be done in the middle of play.</summary>
public static class WarmUpScene
{
    public static void Build(SceneObject root)
    {
        root.CreateChild("Glyph warmer").Add(new GlyphWarmer { TextsOf = StringTables.AllTexts });
        root.CreateChild("First use warmer").Add(new FirstUseWarmer());

        // Each sprite that joins the atlas has the device shrink the whole page again.
        foreach (var name in Icons.Names)
            Icons.Get(name);
    }
}
