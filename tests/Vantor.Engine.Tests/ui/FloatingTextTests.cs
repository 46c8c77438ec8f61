/*
 * Checks that floating texts spawned at one spot are kept inside a room and apart from each other
 * for as long as they show. The test spawns several labels a few frames apart, and after each
 * frame turns the active ones into rectangles with Extent, holds these against the room, and
 * compares them pairwise with Overlap.
 */
namespace Vantor.Engine.Tests;

public sealed class FloatingTextTests : UiTest
{
    private static readonly Rect Room = new(-300, -200, 600, 400);

    /// <summary>
    /// The points lie near the right edge, near the top edge, and outside the bottom left corner,
    /// where the text has to be pushed in on both axes.
    /// </summary>
    [Theory]
    [InlineData(280, 0)]
    [InlineData(0, 190)]
    [InlineData(-320, -220)]
    public void Texts_announced_together_stay_in_their_room_and_never_cover_each_other(float x, float y)
    {
        var spawner = Root.Object.CreateRect("Notices").Object.Add(new FloatingTextSpawner
        {
            Style = label => label.FontSize = 40,
            Capacity = 8,
            Seconds = 1.5f,
            Rise = 64,
            Room = Room,
            KeepsApart = true,
        });
        RunFrames();

        for (var frame = 0; frame < 150; frame++)
        {
            // Six texts appear, at frames 0 to 40, which stays below the capacity of 8. The last
            // has its 90 frames by about frame 130, so the loop also covers the end of each text.
            if (frame % 8 == 0 && frame < 48)
                spawner.Spawn("Common!", new Vector3(x, y, 0));
            RunFrames();

            var shown = spawner.Object.GetAllInChildren<Label>().Where(label => label.Object.IsActive)
                .Select(Extent).ToArray();
            foreach (var text in shown)
            {
                Assert.InRange(text.Min.X, Room.Min.X - 0.5f, Room.Max.X);
                Assert.InRange(text.Max.X, Room.Min.X, Room.Max.X + 0.5f);
                Assert.InRange(text.Min.Y, Room.Min.Y - 0.5f, Room.Max.Y);
                Assert.InRange(text.Max.Y, Room.Min.Y, Room.Max.Y + 0.5f);
            }

            for (var i = 0; i < shown.Length; i++)
            {
                for (var j = i + 1; j < shown.Length; j++)
                    Assert.False(Overlap(shown[i], shown[j]), $"Frame {frame}: {shown[i]} covers {shown[j]}.");
            }
        }
    }

    // The box of a text's letters at its present size and place.
    private static Rect Extent(Label label)
    {
        var size = new Vector2(label.PreferredWidth, label.FontSize) * label.Transform.LocalScale.X;
        return new Rect(label.Transform.LocalPosition.XY - size / 2, size);
    }

    /// <summary>
    /// The comparisons are strict, so boxes that merely share an edge do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
