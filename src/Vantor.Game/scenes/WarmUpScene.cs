namespace Vantor.Game;

/// <summary>Gets the pictures ready that would otherwise be painted in the middle of play.</summary>
public static class WarmUpScene
{
    public static void Build(SceneObject root)
    {
        root.CreateChild("Glyph warmer").Add(new GlyphWarmer { TextsOf = StringTables.AllTexts });

        // Each sprite that joins the atlas has the device shrink the whole page again.
        foreach (var name in Icons.Names)
            Icons.Get(name);
    }
}
