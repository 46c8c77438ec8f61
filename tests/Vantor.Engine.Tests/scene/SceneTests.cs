/*
 * Checks scene loading, the order of component callbacks, the isolation of faults, transform
 * arithmetic and the reset between hosts. Probes write their name and callback into a list; those
 * given the shared one together record a single order of events, and those given a list of their
 * own stay out of it. RunFrames drives the callbacks, so a test sets everything up first, runs
 * frames and then compares the record.
 */
namespace Vantor.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_held_back_scene_sleeps_until_it_is_allowed_and_then_replaces_the_old_one()
    {
        NewObject().Add(new Probe("old", calls));
        // Has its own list, so that the record compared below shows only the old scene and the new
        // one.
        Scenes.KeepAcrossScenes(NewObject().Add(new Probe("kept", [])).Object);
        var load = Scenes.LoadInBackground(new SceneDefinition("Next", [AddProbe("a"), AddProbe("b")]));
        // Set before any frame runs, so the load cannot activate in between.
        load.AllowActivation = false;
        RunFrames(5);
        Assert.Equal(SceneLoad.BuiltProgress, load.Progress);
        // Not even "create" may have been recorded for a or b, although their scene is reported as
        // built.
        Assert.All(calls, call => Assert.StartsWith("old", call));

        calls.Clear();
        load.AllowActivation = true;
        RunFrames();

        // The old scene is gone before the new one is created, and each phase finishes for both
        // new objects before the next begins. So when a starts, b is already enabled.
        Assert.Equal(
            "old disable, old destroy, a create, b create, a enable, b enable, a start, b start, a update, b update",
            string.Join(", ", calls));
        Assert.True(Scenes.Persistent.GetInChildren<Probe>()!.IsActiveAndEnabled);
    }

    [Fact]
    public void A_component_that_throws_or_switches_others_off_does_not_disturb_the_frame()
    {
        // Starts inactive and is switched on only after the switcher exists, so its update comes
        // due later in the frame, when the switcher has already turned it off.
        var victim = NewObject(active: false);
        NewObject().Add(new Probe("thrower", []) { Updating = () => throw new InvalidOperationException("slip") });
        NewObject().Add(new Probe("switcher", []) { Updating = () => victim.SetActive(false) });
        victim.Add(new Probe("victim", calls));
        victim.SetActive(true);
        NewObject().Add(new Probe("last", calls));

        RunFrames();

        Assert.DoesNotContain("victim update", calls);
        Assert.Contains("last update", calls);
        Assert.Contains("slip", Assert.Single(Logged.Take(LogLevel.Error)));
    }

    [Fact]
    public void A_listener_that_throws_does_not_rob_the_next_one_of_its_event()
    {
        // A plain delegate call stops at the first exception, so the event has to call its
        // listeners one by one and log what each throws.
        Application.FocusChanged += _ => throw new InvalidOperationException("slip");
        Application.FocusChanged += _ => calls.Add("heard");

        Host.SetFocus(false);

        Assert.Equal(["heard"], calls);
        Assert.Contains("slip", Assert.Single(Logged.Take(LogLevel.Error)));
    }

    [Fact]
    public void Transforms_compose_and_keep_their_place_under_a_new_parent()
    {
        var parent = NewObject();
        var child = parent.CreateChild("Child").Transform;
        child.LocalPosition = Vector3.Forward;
        Assert.Equal(Vector3.Forward, child.Position);

        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2);
        // Forward (0, 0, 1) is doubled, turned by 90 degrees to (2, 0, 0) and then moved by 10,
        // giving 12.
        AssertNear(new Vector3(12, 0, 0), child.Position);
        AssertNear(Vector3.Right, child.Forward);

        child.Position = new Vector3(10, 4, 0);
        // Relative to the parent the point is 4 up, and the parent's scale of 2 halves that.
        AssertNear(new Vector3(0, 2, 0), child.LocalPosition);

        // The place in the world is kept, so the local values must take over what the old parent
        // gave, including its scale of 2.
        child.Object.SetParent(Scenes.Root);
        AssertNear(new Vector3(10, 4, 0), child.LocalPosition);
        AssertNear(new Vector3(2), child.LocalScale);
    }

    [Theory]
    [InlineData(30, 200, 75)]
    [InlineData(300, 10, 350)]
    [InlineData(90, 40, 0)]
    public void Euler_angles_apply_z_then_x_then_y_and_read_back(float x, float y, float z)
    {
        var rotation = Quaternion.Euler(x, y, z);
        // A product of rotations applies its right side first, so this reads z, then x, then y.
        var stepwise =
            Quaternion.Euler(0, y, 0) * (Quaternion.Euler(x, 0, 0) * (Quaternion.Euler(0, 0, z) * Vector3.One));

        AssertNear(stepwise, rotation * Vector3.One);
        // The angles are compared as plain numbers, so they must come back between 0 and 360: 300,
        // not -60. At x = 90 the turns about y and z share an axis and cannot be told apart; the
        // row for it has z = 0.
        AssertNear(new Vector3(x, y, z), rotation.EulerAngles, 0.05f);
    }

    [Fact]
    public void A_second_host_starts_from_nothing_with_the_same_random_numbers()
    {
        // Taken before anything else in the test draws a number, to be matched by the first draw
        // under the second host.
        var first = Rng.Rules.Value();
        var noticed = false;
        Application.FocusChanged += _ => noticed = true;
        Time.Scale = 0.5f;
        RunFrames(3);
        Host.Dispose();

        using var second = new GameHost(new HostOptions { Log = Logged });
        // Raises the event to which the first host's listener was added; it must no longer be
        // heard.
        second.SetFocus(false);

        Assert.Equal((0, 1f, first, false), (Time.Frame, Time.Scale, Rng.Rules.Value(), noticed));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, got {actual}");

    /// <summary>
    /// Returns a builder that runs only when the scene is built, so the probe's "create" marks that
    /// moment and not the call to this method.
    /// </summary>
    private Action<SceneObject> AddProbe(string name) => root => root.CreateChild(name).Add(new Probe(name, calls));

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public Action? Updating { get; init; }

        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");

        protected override void OnUpdate()
        {
            // Recorded before the action runs, so an update that throws still leaves its mark.
            calls.Add($"{name} update");
            Updating?.Invoke();
        }
    }
}
