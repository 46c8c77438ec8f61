/*
 * Measures, in German and at several window shapes, whether the notice of failing saves overlaps
 * what the player should see. The hall and refinery tests note the camera's framing, let a save
 * fail through FailSaves, project meshes onto the canvas with Drawn, and compare the boxes with
 * IsApart and IsWithin. AssertFramedBack then lets a save succeed and expects the noted framing
 * again. The banner test compares canvas boxes only, with the notice up before the banner appears.
 */
namespace Vantor.Game.Tests;

/// <summary>
/// The filmed rooms of Home make room for the notice that saves fail. German tells it at the greatest length, and each
/// window shape puts it elsewhere on the picture.
/// </summary>
public sealed class FramingClearOfNoticeTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(640, 360)]
    [InlineData(960, 900)]
    [InlineData(1024, 768)]
    [InlineData(720, 1280)]
    [InlineData(2520, 1080)]
    public void While_saves_fail_the_hall_is_framed_so_that_the_notice_covers_no_podium_nor_relic(
        int width, int height)
    {
        var disk = new FaultyDisk();
        using var game = AtHome(width, height, disk);
        // Two types are left out, so the hall is measured with the collection incomplete; the
        // banner test visits them all.
        game.VisitArtifacts([.. Enum.GetValues<ArtifactType>().Except([ArtifactType.Star, ArtifactType.Arrow])]);
        // The camera must have come to rest here, because this framing is the reference both for
        // the size of the jump and for the return.
        game.RunSeconds(4);
        var hall = ArtifactHall.instance;
        var camera = hall.artifactHolders[0].camera;
        var framed = (camera.OrthographicSize, camera.Transform.Position);

        var told = FailSaves(game, disk, camera, framed.OrthographicSize);
        // Canvas coordinates have their origin in the middle of the screen, so the corners lie at
        // minus and plus half its size.
        var half = Canvas.ScreenSize / 2;
        // The upper edge is lowered by the tab bar, so a relic behind the tabs counts as off the
        // page.
        var page = Rect.Between(-half, half - new Vector2(0, HomeScene.TabBarHeight));
        foreach (var holder in hall.artifactHolders)
        {
            // Inactive parts are not drawn, so their boxes must not count.
            foreach (var part in holder.Object.GetAllInChildren<MeshRenderer>().Where(part => part.Object.IsActive))
            {
                var drawn = Drawn(part, camera);
                Assert.True(IsApart(told, drawn), $"The notice {told} covers {part.Object.Path} at {drawn}.");
                Assert.True(IsWithin(drawn, page), $"{part.Object.Path} at {drawn} leaves the page {page}.");
            }
        }

        // The text's parent is measured, not the text alone, so that the whole element around the
        // number stays clear.
        var count = (RectTransform)hall.countText.Object.Parent!.Transform;
        Assert.True(IsApart(told, count.BoundsIn(null)), $"The notice {told} covers the count of finds.");
        AssertFramedBack(game, disk, camera, framed);
    }

    [Theory]
    [InlineData(960, 900)]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void While_saves_fail_the_refinery_is_framed_so_that_the_notice_covers_none_of_the_machine(
        int width, int height)
    {
        var disk = new FaultyDisk();
        using var game = AtHome(width, height, disk);
        game.Click(TabManager.instance.Tab(HomeTab.Processing));
        game.RunSeconds(1);
        var camera = CameraManager.instance.plinkoCamera!;
        var framed = (camera.OrthographicSize, camera.Transform.Position);

        var told = FailSaves(game, disk, camera, framed.OrthographicSize);
        // Single also fails the test if the cabinet is missing or there are two of them.
        var cabinet = PlinkoManager.instance.Object.GetAllInChildren<MeshRenderer>()
            .Single(part => part.Object.Name == "Cabinet");
        var drawn = Drawn(cabinet, camera);
        Assert.True(IsApart(told, drawn), $"The notice {told} covers the machine at {drawn}.");
        var half = Canvas.ScreenSize / 2;
        // Here the whole screen is allowed, without the strip that the hall test takes off for the
        // tabs.
        Assert.True(IsWithin(drawn, Rect.Between(-half, half)), $"The machine at {drawn} leaves the screen.");
        AssertFramedBack(game, disk, camera, framed);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 900)]
    [InlineData(720, 1280)]
    public void The_banner_of_the_last_find_keeps_its_words_clear_of_the_notice_and_on_screen(int width, int height)
    {
        var disk = new FaultyDisk();
        using var game = AtHome(width, height, disk);
        // The save fails before the visits, so the notice already stands when the banner comes up.
        disk.IsReadOnly = true;
        SaveSystem.Save();
        game.VisitArtifacts(Enum.GetValues<ArtifactType>());
        var banner = ArtifactHall.instance.allArtifactsCollectedObject;
        // The banner appears only some time after the last visit, and is then given half a second
        // before it is measured.
        game.RunUntil(() => banner.Object.IsActive);
        game.RunSeconds(0.5f);

        var told = StorageNotice.instance.panel.RectTransform.BoundsIn(null);
        var words = banner.Object.GetInChildren<Label>()!.RectTransform.BoundsIn(null);
        Assert.True(StorageNotice.instance.panel.Object.IsActive);
        Assert.True(IsApart(told, words), $"The notice {told} covers the banner's words at {words}.");
        var half = Canvas.ScreenSize / 2;
        Assert.True(IsWithin(words, Rect.Between(-half, half)), $"The banner's words at {words} leave the screen.");
    }

    private static TestGame AtHome(int width, int height, FaultyDisk disk) => TestGame.AtHome(
        new TestOptions { Width = width, Height = height, Language = "de", ReplaceServices = disk.Install });

    /// <summary>Lets a save fail and the framing settle, and tells where the notice stands.</summary>
    private static Rect FailSaves(TestGame game, FaultyDisk disk, Camera camera, float framedSize)
    {
        // A read-only disk shows nothing by itself; it takes an attempted save to bring up the
        // notice.
        disk.IsReadOnly = true;
        SaveSystem.Save();
        var sizes = new List<float>();
        // The size is noted after each single frame, because a sudden jump would be lost in one
        // longer run.
        for (var frame = 0; frame < 120; frame++)
        {
            game.RunFrames(1);
            sizes.Add(camera.OrthographicSize);
        }

        // Eased in over some frames, not in one step.
        var change = MathF.Abs(sizes[^1] - framedSize);
        // Each size is paired with the one before it, and the starting size goes in front so that
        // the first step counts too: from 10, the sizes 11 and 13 give the steps 1 and 2.
        var steps = sizes.Prepend(framedSize).Zip(sizes, (before, after) => MathF.Abs(after - before));
        // No frame may make more than a quarter of the whole change: for a change of 2, at most
        // 0.5. The small allowance covers rounding, and a framing that need not change at all.
        Assert.True(steps.Max() <= change / 4 + 1e-4f, $"The framing jumps by {steps.Max()} of {change}.");
        Assert.True(StorageNotice.instance.panel.Object.IsActive);
        return StorageNotice.instance.panel.RectTransform.BoundsIn(null);
    }

    /// <summary>
    /// Expects a save that succeeds to take the notice away and the camera to return to the framing
    /// noted before the failure.
    /// </summary>
    private static void AssertFramedBack(
        TestGame game, FaultyDisk disk, Camera camera, (float Size, Vector3 Position) framed)
    {
        disk.IsReadOnly = false;
        SaveSystem.Save();
        // The way back is given time as well, so only its end is checked.
        game.RunSeconds(2);
        Assert.False(StorageNotice.instance.panel.Object.IsActive);
        Assert.Equal(framed.Size, camera.OrthographicSize, 3);
        Assert.True(Vector3.Distance(framed.Position, camera.Transform.Position) < 1e-3f, "The framing stays.");
    }

    /// <summary>The upright box about the renderer's mesh, filmed into the camera's picture on the canvas.</summary>
    private static Rect Drawn(MeshRenderer part, Camera camera)
    {
        // The camera films into a texture, so its picture is found through the render group that
        // it belongs to, and the canvas box of the image that displays it is used.
        var picture = DynamicWidthRenderManager.instance._renderGroups
            .Single(group => group.targetCamera == camera).displayImages[0]!.RectTransform.BoundsIn(null);
        var bounds = part.Mesh!.Bounds;
        // The box starts inside out, so the first corner sets both of its ends.
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var corner = 0; corner < 8; corner++)
        {
            // The three bits of the number choose a side on each axis: corner 5 is binary 101 and
            // gives (1, -1, 1).
            var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            var world = part.Transform.TransformPoint(bounds.Center + sign * bounds.Extents);
            // Viewport coordinates run from 0 to 1 across the picture, so 0.5 lands in its middle.
            var point = picture.Min + camera.WorldToViewportPoint(world).XY * picture.Size;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.Between(min, max);
    }

    /// <summary>
    /// One clear side is enough, and boxes that only touch count as apart.
    /// </summary>
    private static bool IsApart(Rect a, Rect b) =>
        a.Min.X >= b.Max.X || a.Max.X <= b.Min.X || a.Min.Y >= b.Max.Y || a.Max.Y <= b.Min.Y;

    /// <summary>
    /// An inner box may lie right on the outer one's edge.
    /// </summary>
    private static bool IsWithin(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X
        && inner.Max.Y <= outer.Max.Y;
}
