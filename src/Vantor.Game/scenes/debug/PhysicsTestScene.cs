/*
 * Builds a closed world of physics props with its own camera, and a full-screen view that shows
 * what the camera sees. Add makes the world inactive, fills it through AddProps, links the camera
 * to the picture on the screen and hands world and focus holder to a TestSceneView. The caller
 * gets the hidden screen and opens the scene by activating it. AddProps and AddDummy build their
 * bodies from AddBall.
 */
namespace Vantor.Game;

/// <summary>A floor with a dummy and two balls, far from the field, on which to try physics and particles.</summary>
public static class PhysicsTestScene
{
    private const string Help =
        "Space: launch     R: reset     WASD, Q, E, mouse: fly     L: lock the camera     Esc: leave";

    /// <summary>
    /// The distance of 600 is well beyond the test camera's far plane of 200, so the field does not
    /// show in its view. Prop positions are local to the world: a height of 1.6 is really -598.4.
    /// </summary>
    private static readonly Vector3 FarAway = new(0, -600, 0);

    /// <summary>Adds the scene, closed, and returns the screen that opens it by being activated.</summary>
    public static SceneObject Add(SceneObject root)
    {
        var world = root.CreateChild("Test scene", active: false);
        world.Transform.LocalPosition = FarAway;
        AddProps(world);

        var eye = world.AddProp("Test camera", new Vector3(8, 5, -8));
        eye.Transform.LocalEulerAngles = new Vector3(20, -40, 0);
        eye.Add(new CameraNoclip());
        var camera = eye.Add(new Camera { Orthographic = false, FarClipPlane = 200, BackgroundColor = Palette.Space });

        // One above the debug canvas, so the view covers the menu from which it was opened.
        var screen = root.AddCanvas("Test scene view", SortOrders.Debug + 1).Hidden();
        var picture = screen.AddBox("Picture").Stretch().Add(new RawImage { RaycastTarget = true });
        ViewsScene.AddView(root, "TestScene", camera, picture);
        var help = screen.AddPanel("Help").Sized(1280, 72).At(Anchor.Bottom, 0, Metrics.Margin);
        help.With(new PositionChangeDetector()).AddLabel(Help, Metrics.SmallText).Stretch(16);
        // Explicit navigation without neighbours gives the focus nowhere to go, so keys that fly
        // the camera do not move it to another control.
        var focusHolder = picture.Add(new Button { Navigation = Navigation.Explicit() });
        return screen.With(new TestSceneView { world = world, focusHolder = focusHolder }).Object;
    }

    private static void AddProps(SceneObject world)
    {
        const float Side = TestSceneMeshes.FloorSide;
        // The collider is 2 thick and its centre lies 1 down, so it spans -2 to 0 and its top is
        // at height 0. The other props rely on this: the ball of radius 0.8 at height 0.8 just
        // rests on the floor.
        world.AddPaintedMesh("Floor", TestSceneMeshes.Floor).Object
            .Add(new BoxCollider { Size = new Vector3(Side, 2, Side), Center = -Vector3.Up });

        AddDummy(world.AddProp("Dummy", new Vector3(0, 0, 2)));
        // Placed straight in front of the dummy at x 0. Its surface reaches z -3.65 and the
        // dummy's box begins at 1.3, so it has 4.95 to fly.
        var shot = AddBall(world, "Projectile", new Vector3(0, 1.6f, -4), 0.35f, Palette.Danger).Object;
        shot.Add(new RagdollTriggerObject());

        var ball = AddBall(world, "Ball", new Vector3(-4, 0.8f, -4), 0.8f, Palette.Cyan).Object;
        ball.Add(new ForwardImpulse());
        ball.Add(new ResetPosition());

        var burst = world.AddProp("Burst", new Vector3(4, 1.5f, 6));
        var sparks = burst.AddParticles("Sparks", RewardEffects.Celebration(Palette.Amber));
        burst.Add(new ParticleOnDezar { particles = sparks });
        burst.Add(new BoxCollider2D { Size = new Vector2(3, 2) });
        burst.Add(new BoxCollider2DVisualizer());
    }

    /// <summary>
    /// The bones are loose balls with a body each and no joints between them. Hips, chest and head
    /// touch end to end: 0 to 1.4, 1.4 to 2.5 and 2.5 to 3.3.
    /// </summary>
    private static void AddDummy(SceneObject dummy)
    {
        var bones = dummy.CreateChild("Bones");
        var hips = AddBall(bones, "Hips", new Vector3(0, 0.7f, 0), 0.7f, Palette.Amber);
        AddBall(bones, "Chest", new Vector3(0, 1.95f, 0), 0.55f, Palette.Amber);
        var head = AddBall(bones, "Head", new Vector3(0, 2.9f, 0), 0.4f, Palette.Text);
        AddBall(bones, "Left hand", new Vector3(-0.85f, 2, 0), 0.25f, Palette.Text);
        AddBall(bones, "Right hand", new Vector3(0.85f, 2, 0), 0.25f, Palette.Text);

        // One box around all the bones: 3.3 high up to the top of the head, 2.2 wide for hands
        // that reach 1.1 to each side, and 1.4 deep for hips of radius 0.7. Moving or resizing a
        // bone means working this out again.
        dummy.Add(new BoxCollider { Size = new Vector3(2.2f, 3.3f, 1.4f), Center = Vector3.Up * 1.65f });
        dummy.Add(new RagdollActivator
        {
            ragdollRoot = bones,
            hipsRigidbody = hips,
            animator = head.Object.Add(new LocalYAxisRotator()),
            forceAmount = 12,
            forceDirection = new Vector3(0.3f, 1, 1),
        });
    }

    /// <summary>
    /// Only the model is scaled by the radius, while the collider on its parent takes the radius
    /// directly. Scaling the parent instead would affect both. Returns the body, from which callers
    /// reach the object.
    /// </summary>
    private static RigidBody AddBall(SceneObject parent, string name, Vector3 position, float radius, Color color)
    {
        var ball = parent.AddProp(name, position);
        var model = ball.AddPaintedMesh("Model", TestSceneMeshes.Ball, color);
        (model.Tint, model.Transform.LocalScale) = (color, new Vector3(radius));
        ball.Add(new SphereCollider { Radius = radius });
        return ball.Add(new RigidBody { UseGravity = true, Damping = 1 });
    }
}
