namespace Vantor.Playtest;

/// <summary>A contact sheet of all icons, each large and at the size of body text.</summary>
internal sealed class IconsShot : Shot
{
    public override void Stage(TestGame game)
    {
        var names = Icons.Names.ToArray();
        var columns = (int)MathF.Ceiling(MathF.Sqrt(names.Length * 1.6f));
        var cell = Canvas.ReferenceSize / new Vector2(columns, MathF.Ceiling((float)names.Length / columns));
        var sheet = SpecimenSheet.Create(cell);
        foreach (var name in names)
        {
            var label = sheet.CreateRect(name).Object.Add(new Label { Color = Palette.Text });
            label.Text = $"<size=240%><sprite={name}></size> <sprite={name}>\n<size=70%>{name}</size>";
        }

        game.RunSeconds(0.1f);
    }
}
