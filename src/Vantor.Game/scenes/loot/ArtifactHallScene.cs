/*
 * Builds the artifacts tab in one pass, as 3D scenery filmed by a hall camera and as labels on the
 * tab's page. Build makes the camera first, because the podiums keep a reference to it, and then
 * gathers podiums, light, count and banner into an ArtifactHall component. TabScenery receives the
 * scenery together with the hall's OnTabShown. The finished podiums go to the camera's framing as
 * bounds and to the inspector as targets.
 */
namespace Vantor.Game;

/// <summary>The artifacts tab: thirteen podiums in two arcs, the count of finds and the final banner.</summary>
public static class ArtifactHallScene
{
    /// <summary>
    /// Indices 0 to 6 stand in the back row, and those from 7 on in front.
    /// </summary>
    private const int BackRow = 7;
    private const float PodiumScale = 0.85f;

    /// <summary>
    /// Expects a CameraManager somewhere beneath the root already; without one, handing over the
    /// camera throws.
    /// </summary>
    public static void Build(SceneObject root)
    {
        var page = HallParts.PageOf(root, HomeTab.Artifacts);
        // Drawn back a little, so that the back row clears the tab bar and the front row the count of finds.
        var camera = HallParts.AddHallCamera(
            root, page, Layers.Artifacts, new Vector3(0, 1.75f, 0), pitch: 22, zoom: 0.9f);
        root.GetInChildren<CameraManager>()!.artifactCamera = camera;

        // The set starts inactive, so that looping effects beneath it, which play on enable, wait
        // until it is switched on.
        var set = root.CreateChild("Gallery", active: false);
        set.Layer = Layers.Artifacts;
        set.AddProp("Room").AddMesh(HallMeshes.Gallery);
        set.AddProp("Motes", new Vector3(0, 3, -2)).AddEffect(RewardEffects.Motes);

        var banner = BuildBanner(page);
        // The banner is measured in canvas units, hence the large scale; the same kind of effect
        // bursts over a podium at 0.7.
        var confetti = banner.Object.AddProp("Confetti", scale: 140);
        // The holders follow the order of the enum's values, and a value also decides where its
        // podium stands. A new ArtifactType therefore needs a place in PlaceOf's rows.
        var hall = new ArtifactHall
        {
            artifactHolders = Array.ConvertAll(Enum.GetValues<ArtifactType>(), type => BuildPodium(set, camera, type)),
            floorLight = set.AddProp("Light", new Vector3(0, 4, -5))
                .Add(new Light { Color = Palette.Amber, Intensity = 1.5f, Range = 14 }),
            countText = BuildCount(page),
            allArtifactsCollectedObject = banner,
            allArtifactsCollectedParticleSystem = confetti.AddEffect(RewardEffects.Celebration(Palette.Amber)),
        };
        // The drifting lamp keeps the sheen on the relics alive.
        hall.floorLight.Object.Add(new MoveUpDown { amplitude = 0.6f, speed = 0.7f });
        // The hall sits on an object of its own outside the set, so switching the scenery off does
        // not switch off the hall.
        root.CreateChild("Artifact hall").Add(Content.Tune(hall, LootScene.Tuning, "hall"));
        page.Add(new TabScenery { set = set, onShown = hall.OnTabShown });
        var framing = camera.Object.Require<FramingClearOfNotice>();
        // Footprints are read from world transforms, so the podiums must be in place and scaled by
        // now.
        framing.exhibits.AddRange(Array.ConvertAll(hall.artifactHolders, FootprintOf));

        var inspector = HallParts.AddInspector(
            page, "artifactHover", static input => input.NorthPressedThisFrame || input.WestPressedThisFrame);
        inspector.targets.AddRange(hall.artifactHolders);
    }

    /// <summary>
    /// Sets podiums 2.55 apart, with the front row half a step off so that it stands in the gaps of
    /// the back one. Index 0 gets x = -7.65, index 3 gets 0 and index 7 gets -6.375. The x² term
    /// bends the rows: the back one runs from z = 1.7 in the middle to about 2.87 at its ends.
    /// </summary>
    private static Vector3 PlaceOf(int index)
    {
        var isInBack = index < BackRow;
        var x = 2.55f * (isInBack ? index - 3 : index - BackRow - 2.5f);
        return isInBack
            ? new Vector3(x, HallMeshes.TerraceHeight, 1.7f + 0.02f * x * x)
            : new Vector3(x, 0, -4.3f + 0.055f * x * x);
    }

    private static ArtifactHolder BuildPodium(SceneObject set, Camera camera, ArtifactType type)
    {
        // The variable holds the inner Lift, not the placed prop around it. The scale therefore
        // shrinks everything on the podium but not its place in the row, and the holder sits on
        // the Lift.
        var podium = set.AddProp($"{type} podium", PlaceOf((int)type)).AddProp("Lift", scale: PodiumScale);
        var top = podium.AddProp("Top", Vector3.Up * ArtifactMeshes.PodiumHeight);
        top.AddMesh(ArtifactMeshes.Podium);

        var placeholder = top.AddProp("Unknown", Vector3.Up * 1.05f);
        placeholder.AddMesh(HallMeshes.QuestionMark).Tint = Palette.DimText.Shade(0.75f);

        var exhibit = top.AddProp("Exhibit", Vector3.Up * 1.25f);
        // With a range of only 0.1 the light hardly reaches anything; the halo is what it is here
        // for.
        exhibit.AddProp("Halo", Vector3.Forward * 1.2f)
            .Add(new Light { Color = Palette.Amber, Intensity = 1.3f, Range = 0.1f, HaloSize = 4.6f });
        exhibit.AddProp("Sparkle").AddEffect(RewardEffects.Sparkle(Palette.Amber));
        // The relic has its own object so that the pop scales it alone, and leaves the halo and
        // the sparkle beside it at their size.
        var relic = exhibit.AddProp("Relic");
        relic.Add(new Outline { Color = Palette.Space });
        var model = relic.AddMesh(ArtifactMeshes.Of(type), ModelMaterials.Polished);
        return podium.Add(new ArtifactHolder
        {
            artifactType = type,
            camera = camera,
            artifactModel = model,
            exhibit = exhibit,
            placeholder = placeholder,
            introPS = top.AddProp("Burst", Vector3.Up * 1.25f, 0.7f)
                .AddEffect(RewardEffects.Celebration(Palette.Amber)),
            feedbackPlayer = podium.Add(new FeedbackPlayer
            {
                Steps =
                [
                    ScaleFeedback.PopIn(0.45f, relic.Transform),
                    new FlashFeedback { Targets = [model], Color = Color.White, Duration = 0.4f },
                ],
            }),
        });
    }

    /// <summary>
    /// The room that a podium and its relic may take at rest: the relic turns, bobs and grows under the pointer, so it
    /// is given the sphere that it fills whichever way it turns.
    /// </summary>
    private static Bounds FootprintOf(ArtifactHolder holder)
    {
        // Starting inside out lets the first part replace both corners, whatever its position.
        var (min, max) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
        foreach (var part in holder.Object.GetAllInChildren<MeshRenderer>())
        {
            ref readonly var matrix = ref part.Transform.LocalToWorld;
            var mesh = part.Mesh!;
            if (part == holder.artifactModel)
            {
                // One axis is enough for the scale, because AddProp scales evenly. The hover scale
                // is included so that the relic still fits when it is grown.
                var scale = holder.hoverScale * part.Transform.WorldScale.X;
                var reach = new Vector3((mesh.Radius + ArtifactHolder.Bob) * scale);
                // Measured from the exhibit, which stays put while the relic bobs; the bob is
                // already part of the reach.
                var centre = holder.exhibit.Transform.Position;
                (min, max) = (Vector3.Min(min, centre - reach), Vector3.Max(max, centre + reach));
                continue;
            }

            for (var corner = 0; corner < 8; corner++)
            {
                // The three bits of the counter choose a side on each axis: 5 is binary 101 and
                // gives (1, -1, 1). All eight corners are transformed, so the box still holds the
                // mesh if a prop is turned.
                var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
                var point = Vector3.Transform(mesh.Bounds.Center + sign * mesh.Bounds.Extents, matrix);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }

        return Bounds.Between(min, max);
    }

    /// <summary>
    /// Returns the empty heading, which the hall takes as its count text. Offsets have y up, so the
    /// count stands above the hint: it covers -6 to 42 around the plate's middle, and the hint -44
    /// to -8.
    /// </summary>
    private static Label BuildCount(HomePage page)
    {
        var plate = page.content.AddPanel("Count", Palette.Amber, cut: 20).Sized(640, Metrics.LargeButtonHeight);
        plate.At(Anchor.Bottom, 0, Metrics.Margin);
        plate.Add(new KeepClearOfCorner { cornerWidth = BeginExpeditionScene.CornerWidth });
        plate.AddLabel(("Artifacts", "Artifacts.Hint"), Metrics.SmallText, Palette.DimText).Sized(600, 36).At(0, -26);
        return plate.AddHeading("", 34, Palette.Amber).Sized(520, 48).At(0, 18);
    }

    private static RectTransform BuildBanner(HomePage page)
    {
        // A negative inset makes Across widen the strip by 400, which is 200 past either edge of
        // the page. The heading's side room adds the same 200 back: 32 + 200 = 232.
        const float Inset = -200;
        // The banner's lower edge lies 190 above the page's bottom. The count's plate ends at 32 +
        // 112 = 144, so the two stay apart.
        var banner = page.content.AddBox("All found").Across(Anchor.Bottom, 130, 190, inset: Inset).Hidden();
        // Comes after Across, which leaves the pivot at the bottom edge; the banner keeps its
        // place but now scales about its centre.
        banner.PivotAt(Anchor.Center);
        banner.AddImage("Bar", Palette.Space.WithAlpha(0.92f)).Stretch();
        banner.AddDivider(Palette.Amber).Across(Anchor.Top, 4);
        banner.AddDivider(Palette.Amber).Across(Anchor.Bottom, 4);
        banner.AddGlow(Palette.Amber.WithAlpha(0.3f), 1500, 220);
        var heading = banner.AddHeading(("Artifacts", "Artifacts.AllFound"), 72, Palette.Amber).Sized(0, 110);
        // The width of 0 is only a start: the heading takes the width of its text, up to 1600.
        heading.FitWidth(1600);

        // The bar reaches beyond the screen's edges, the heading stays within them.
        var room = heading.Object.Add(new ShrinkToFitWidth { sideRoom = Metrics.Margin - Inset });
        heading.Object.Add(new MakesRoomForNotice { room = room });
        return banner;
    }
}
