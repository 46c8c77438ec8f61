namespace Vantor.Game;

/// <summary>The bodies that all targets and all pickups share, and the texts that float over them.</summary>
public static class FieldParts
{
    private const float HitSeconds = 0.13f;

    /// <summary>Makes an inactive object a solid, outlined target. Further meshes go on the parts' model.</summary>
    public static TargetParts AddTargetParts(
        this SceneObject root, string tag, Mesh mesh, Color outline, float radius, float breakSeconds = 0.1f)
    {
        root.Tag = tag;
        root.Layer = Layers.Interactable;
        var model = root.CreateChild("Model");
        var renderer = model.AddMesh(mesh);
        var punch = new Vector3(MathF.Min(0.2f, 0.28f / radius));
        return new TargetParts(
            renderer,
            model.Add(new Outline { Color = outline }),
            model.Add(new RandomSlowRotation { rotationSpeed = 36 / radius }),
            root.Add(new SphereCollider { Radius = radius }),
            root.Add(new RigidBody { IsPlaneLocked = true, Mass = radius * radius * radius, Damping = 1 }),
            root.Add(new FeedbackPlayer
            {
                Steps =
                [
                    new FlashFeedback { Targets = [renderer], Color = Color.White.WithAlpha(0.6f), Duration = 0.09f },
                    new ScaleFeedback { Target = model.Transform, Amount = -punch, Duration = HitSeconds },
                ],
            }),
            root.Add(Swell(renderer, breakSeconds)));
    }

    /// <summary>Makes an inactive object a pickup, and gives the pop with which it answers the collector.</summary>
    public static FeedbackPlayer AddPickupParts(this SceneObject root, float radius)
    {
        root.Tag = Tags.Collectable;
        root.Layer = Layers.Collectable;
        root.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        var pop = new ScaleFeedback { Amount = new Vector3(0.5f), Curve = static t => MathF.Sin(t * MathF.PI) };
        pop.Duration = 0.3f;
        return root.Add(new FeedbackPlayer { Steps = [pop] });
    }

    /// <summary>Adds a canvas that lies over the field, and gives the player that floats a text up on it.</summary>
    public static FeedbackPlayer AddFieldTexts(
        this SceneObject parent, string name, float height, int sortOrder, FloatingTextSpawner texts)
    {
        var canvas = parent.AddWorldCanvas(name, FieldArea.Size.Z / Canvas.ReferenceSize.Y, sortOrder);
        canvas.Object.Layer = Layers.MiscCam;
        canvas.Transform.LocalPosition = Vector3.Up * height;
        canvas.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        return canvas.Add(new FeedbackPlayer { Steps = [new FloatingTextFeedback { Spawner = canvas.Add(texts) }] });
    }

    private static FeedbackPlayer Swell(MeshRenderer renderer, float seconds) => new()
    {
        Steps =
        [
            new ScaleFeedback
            {
                Target = renderer.Transform,
                Amount = new Vector3(0.22f),
                Curve = static t => Ease.OutQuad.At(t),
                Duration = seconds,
            },
            new FlashFeedback { Targets = [renderer], Color = Color.White.WithAlpha(0.85f), Duration = seconds * 3 },
        ],
    };
}
