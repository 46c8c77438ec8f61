namespace Vantor.Playtest;

/// <summary>A grid that covers the game, for pictures of the things that screens are made of.</summary>
internal static class SpecimenSheet
{
    public static SceneObject Create(Vector2 cellSize)
    {
        var sheet = Scenes.Root.CreateRect("Specimens").Object;
        sheet.Add(new Canvas { SortOrder = int.MaxValue });
        sheet.Add(new Image { Color = Palette.Panel });
        sheet.Add(new GridLayout { CellSize = cellSize });
        return sheet;
    }
}
