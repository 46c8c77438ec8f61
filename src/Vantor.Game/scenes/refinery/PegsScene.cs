/*
 * Builds the pegs row by row from MachinePlan's counts and returns them grouped in PlinkoRow
 * objects, which RefineryScene also flattens into one list. Each peg pairs a fixed circle collider
 * with a separate tree of visible objects. Pegs start inactive.
 */
namespace Vantor.Game;

/// <summary>The refinery's rows of pegs, hidden until processing begins.</summary>
internal static class PegsScene
{
    public static PlinkoRow[] Add(SceneObject pegRoot) =>
    [
        .. MachinePlan.PegsPerRow.Select((count, row) => new PlinkoRow(
        [
            .. Enumerable.Range(0, count).Select(column =>
                AddPeg(pegRoot, MachinePlan.PegPlace(row, column), isInWall: column == 0 || column == count - 1)),
        ])),
    ];

    /// <summary>
    /// The first and last pegs of a row are flagged as slant pegs; in a row of one, the single peg
    /// is both. The collider belongs to the peg and not to its look, so scaling the look leaves the
    /// collision radius unchanged.
    /// </summary>
    private static PlinkoPeg AddPeg(SceneObject pegRoot, Vector2 place, bool isInWall)
    {
        var peg = pegRoot.AddProp("Peg", new Vector3(place, 0));
        peg.SetActive(false);
        return peg.Add(new PlinkoPeg
        {
            circleCollider = peg.Add(new CircleCollider2D { Radius = PlinkoPeg.NormalRadius }),
            look = AddLook(peg.CreateChild("Look")),
            isSlantPeg = isInWall,
        });
    }

    private static PegLook AddLook(SceneObject look)
    {
        // Pop holds the upgrade animation and Tremble, inside it, the hit animation. Because the
        // two are nested, a hit during an upgrade combines with it instead of overwriting its
        // scale.
        var popper = look.CreateChild("Pop");
        var trembler = popper.CreateChild("Tremble");
        // Neither this renderer nor the ring gets a mesh here; PegLook receives references to
        // both.
        var model = trembler.CreateChild("Model").Add(new MeshRenderer());
        model.Object.Add(new Outline { Color = Palette.Space, Width = 2 });
        var ring = model.Object.CreateChild("Rank").Add(new MeshRenderer());
        return look.Add(new PegLook
        {
            model = model,
            rankRing = ring,
            hitFeedback = trembler.Add(new FeedbackPlayer
            {
                Steps =
                [
                    new ShakeFeedback { Duration = 0.3f, Frequency = 14 },
                    new ScaleFeedback { Amount = new Vector3(0.35f), Duration = 0.35f },
                    new FlashFeedback { Targets = [model, ring], Duration = 0.3f },
                ],
            }),
            upgradeFeedback = popper.Add(new FeedbackPlayer
            {
                Steps =
                [
                    new ScaleFeedback { Amount = new Vector3(1.6f), Duration = 0.8f },
                    new FlashFeedback { Targets = [model, ring], Duration = 0.6f },
                ],
            }),
        });
    }
}
