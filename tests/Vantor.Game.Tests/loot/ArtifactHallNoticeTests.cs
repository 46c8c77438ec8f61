/*
 * Makes saving fail while the artifact hall is open and checks where the storage notice lies in
 * relation to what the hall shows. All positions are brought into the same canvas space, with its
 * origin in the middle of the screen: interface parts by BoundsIn, and the models of the hall by
 * Drawn, which projects their boxes through the hall's camera. IsApart and IsWithin then compare
 * the rectangles. The window sizes run from tall to very wide, because the room beside the podiums
 * depends on the shape.
 */
namespace Vantor.Game.Tests;

public sealed class ArtifactHallNoticeTests
{
    /// <summary>
    /// German tells it at the greatest length. At 16:9 the notice stands where the front row ends; a tall or a wide
    /// window has room for it as the hall is framed.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(640, 360)]
    [InlineData(960, 900)]
    [InlineData(720, 1280)]
    [InlineData(2520, 1080)]
    public void While_saves_fail_the_hall_is_framed_so_that_the_notice_covers_no_podium_nor_relic(
        int width, int height)
    {
        var disk = new FaultyDisk();
        using var game = TestGame.AtHome(
            new TestOptions { Width = width, Height = height, Language = "de", ReplaceServices = disk.Install });
        // Two finds are held back, so that the collection is not full and its celebration does not
        // mix into the framing.
        game.VisitArtifacts([.. Enum.GetValues<ArtifactType>().Except([ArtifactType.Star, ArtifactType.Arrow])]);
        // The podiums need time to rise. The framing noted afterwards is the one that the hall
        // must return to at the end.
        game.RunSeconds(4);
        var hall = ArtifactHall.instance;
        var camera = hall.artifactHolders[0].camera;
        var framed = (camera.OrthographicSize, camera.Transform.Position);

        disk.IsReadOnly = true;
        // The notice only comes up when a save is tried and fails, and likewise only goes once one
        // succeeds.
        SaveSystem.Save();
        var sizes = new List<float>();
        // The size is noted after every single frame, so that a jump can be told from a gradual
        // change.
        for (var frame = 0; frame < 120; frame++)
        {
            game.RunFrames(1);
            sizes.Add(camera.OrthographicSize);
        }

        var notice = StorageNotice.instance.panel;
        Assert.True(notice.Object.IsActive);
        var told = notice.RectTransform.BoundsIn(null);
        var half = Canvas.ScreenSize / 2;
        // The page is the screen without the tab bar, whose height is taken off the top edge.
        var page = Rect.Between(-half, half - new Vector2(0, HomeScene.TabBarHeight));
        foreach (var holder in hall.artifactHolders)
        {
            // Inactive parts are left out, such as the relics of the two finds that are missing.
            foreach (var part in holder.Object.GetAllInChildren<MeshRenderer>().Where(part => part.Object.IsActive))
            {
                var drawn = Drawn(part, camera);
                Assert.True(IsApart(told, drawn), $"The notice {told} covers {part.Object.Path} at {drawn}.");
                Assert.True(IsWithin(drawn, page), $"{part.Object.Path} at {drawn} leaves the page {page}.");
            }
        }

        var count = (RectTransform)hall.countText.Object.Parent!.Transform;
        Assert.True(IsApart(told, count.BoundsIn(null)), $"The notice {told} covers the count of finds.");

        // Eased in over some frames, not in one step.
        var change = MathF.Abs(sizes[^1] - framed.OrthographicSize);
        // Pairs each size with the one before it, starting from the framing before the failure.
        // Sizes 5.1 and 5.3 after a 5 give steps of 0.1 and 0.2.
        var steps = sizes.Prepend(framed.OrthographicSize).Zip(sizes, (before, after) => MathF.Abs(after - before));
        // No frame may make more than a quarter of the whole change. The small allowance lets
        // windows pass whose framing does not change at all.
        Assert.True(steps.Max() <= change / 4 + 1e-4f, $"The framing jumps by {steps.Max()} of {change}.");

        disk.IsReadOnly = false;
        SaveSystem.Save();
        game.RunSeconds(2);
        Assert.False(notice.Object.IsActive);
        Assert.Equal(framed.OrthographicSize, camera.OrthographicSize, 3);
        Assert.True(Vector3.Distance(framed.Position, camera.Transform.Position) < 1e-3f, "The framing stays.");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 900)]
    [InlineData(720, 1280)]
    public void The_banner_of_the_last_find_keeps_its_words_clear_of_the_notice_and_on_screen(int width, int height)
    {
        var disk = new FaultyDisk();
        using var game = TestGame.AtHome(
            new TestOptions { Width = width, Height = height, Language = "de", ReplaceServices = disk.Install });
        // Saving fails before the visit here, so the notice is already up when the banner comes
        // in.
        disk.IsReadOnly = true;
        SaveSystem.Save();
        game.VisitArtifacts(Enum.GetValues<ArtifactType>());
        var banner = ArtifactHall.instance.allArtifactsCollectedObject;
        game.RunUntil(() => banner.Object.IsActive);
        game.RunSeconds(0.5f);

        var told = StorageNotice.instance.panel.RectTransform.BoundsIn(null);
        // Only the words have to stay clear. The bounds are those of the label, so the rest of the
        // banner may lie beneath the notice.
        var words = banner.Object.GetInChildren<Label>()!.RectTransform.BoundsIn(null);
        Assert.True(StorageNotice.instance.panel.Object.IsActive);
        Assert.True(IsApart(told, words), $"The notice {told} covers the banner's words at {words}.");
        var half = Canvas.ScreenSize / 2;
        Assert.True(IsWithin(words, Rect.Between(-half, half)), $"The banner's words at {words} leave the screen.");
    }

    /// <summary>The upright box about the renderer's mesh, filmed onto the page, which fills the screen.</summary>
    private static Rect Drawn(MeshRenderer part, Camera camera)
    {
        var bounds = part.Mesh!.Bounds;
        // Starts inside out, so that the first corner sets both ends.
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var corner = 0; corner < 8; corner++)
        {
            // The three bits of the corner number choose the signs of x, y and z. Corner 5 has the
            // bits 1 and 4 and gives (1, -1, 1).
            var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            var world = part.Transform.TransformPoint(bounds.Center + sign * bounds.Extents);
            // Viewport coordinates run from 0 to 1, so half is taken off to put the origin in the
            // middle. On a canvas 1280 wide, 0.75 becomes 320.
            var point = (camera.WorldToViewportPoint(world).XY - new Vector2(0.5f)) * Canvas.ScreenSize;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.Between(min, max);
    }

    /// <summary>
    /// One axis on which the two do not overlap is enough. Rectangles that only touch count as
    /// apart.
    /// </summary>
    private static bool IsApart(Rect a, Rect b) =>
        a.Min.X >= b.Max.X || a.Max.X <= b.Min.X || a.Min.Y >= b.Max.Y || a.Max.Y <= b.Min.Y;

    private static bool IsWithin(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X
        && inner.Max.Y <= outer.Max.Y;
}
