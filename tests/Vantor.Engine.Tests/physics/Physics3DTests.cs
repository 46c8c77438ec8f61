/*
 * Checks contacts, shape queries, character moves and body motion on small scenes built in code.
 * Place and Ball make the objects, and a ContactRecorder gathers what its object hears as strings
 * such as "hit Rock", in order of arrival. Contact reports are read after frames have run, since
 * the step delivers them, while overlap queries are checked straight after a change with no frame
 * between. The queries fill one shared list, so a result must be examined before the next query
 * replaces it.
 */
namespace Vantor.Engine.Tests;

public sealed class Physics3DTests : EngineTest
{
    /// <summary>
    /// Keeps its storage between queries, so once the first pass of the garbage test has grown it,
    /// the measured pass need not allocate for it.
    /// </summary>
    private readonly List<Collider> found = [];

    [Fact]
    public void An_object_that_moves_its_own_transform_is_reported_once_each_time_it_enters_a_trigger()
    {
        var ship = NewObject("Ship");
        ship.Add(new RigidBody { IsKinematic = true });
        var heard = ship.Add(new ContactRecorder());
        // The trigger sits on a child, yet the recorder beside the parent's body hears it. Radius
        // 2 plus the ore's 0.5 puts first contact at a distance of 2.5, so 2.4 is inside and 2.6
        // is outside.
        ship.CreateChild("Ring").Add(new SphereCollider { Radius = 2, IsTrigger = true });
        var ore = Ball("Ore", new Vector3(5, 0, 0));

        RunFrames();
        ore.Transform.Position = new Vector3(2.4f, 0, 0);
        // Staying inside for three frames must add no further report; only the later exit and
        // return may.
        RunFrames(3);
        ore.Transform.Position = new Vector3(2.6f, 0, 0);
        RunFrames();

        Assert.Equal(["trigger Ore"], heard.Events);

        ore.Transform.Position = new Vector3(2.4f, 0, 0);
        RunFrames();
        Assert.Equal(["trigger Ore", "trigger Ore"], heard.Events);
    }

    [Fact]
    public void An_object_reused_in_a_callback_misses_its_old_contacts_and_gets_new_ones()
    {
        // ToArray is needed because a lazy query would place new zones at each enumeration.
        var zones = Enumerable.Range(0, 2)
            .Select(_ => Place("Zone", new BoxCollider { IsTrigger = true }).Add(new ContactRecorder())).ToArray();
        Ball("Ore", Vector3.Zero);
        foreach (var zone in zones)
            zone.Reaction = Recycle;

        // Both zones overlap the ore, but the first callback switches it off and on, which drops
        // the report still due to the other zone, so the counts add up to 1. The next frame meets
        // the ore afresh and goes the same way, giving 2.
        RunFrames();
        Assert.Equal(1, zones.Sum(zone => zone.Events.Count));
        RunFrames();
        Assert.Equal(2, zones.Sum(zone => zone.Events.Count));

        static void Recycle(SceneObject pooled)
        {
            // The object is active again when the callback ends, so comparing its state before and
            // after would show nothing; the switch itself has to void the old contacts.
            pooled.SetActive(false);
            pooled.SetActive(true);
        }
    }

    [Fact]
    public void Ignored_layers_and_intangible_bodies_meet_only_once_switched_back()
    {
        var heard = Ball("Ship", Vector3.Zero).Add(new ContactRecorder());
        // Two radii of 0.5 touch at a distance of 1, so both overlap the ship by 0.01, while at
        // 1.98 from each other they do not meet.
        var (rock, wreck) = (Ball("Rock", new Vector3(0.99f, 0, 0)), Ball("Wreck", new Vector3(-0.99f, 0, 0)));
        rock.Layer = 3;
        Physics.IgnoreLayerCollision(3, 0);
        wreck.Require<RigidBody>().DetectCollisions = false;
        RunFrames(2);
        Assert.Empty(heard.Events);

        // The layers are named in the other order than before, so the rule must hold for the pair
        // and not for a direction.
        Physics.IgnoreLayerCollision(0, 3, false);
        RunFrames(2);
        wreck.Require<RigidBody>().DetectCollisions = true;
        RunFrames(2);

        Assert.Equal(["hit Rock", "hit Wreck"], heard.Events);
    }

    [Fact]
    public void Queries_see_a_move_a_new_scale_and_a_new_layer_without_a_step()
    {
        var holder = NewObject();
        var rock = holder.CreateChild("Rock").Add(new SphereCollider { Radius = 1 });
        Assert.Empty(Around(new Vector3(13, 0, 0)));

        // The move alone brings the surface to x = 11, short of the probe, which begins at 12.9.
        // Tripling the parent's scale makes the radius 3 and carries the surface to 13.
        holder.Transform.Position = new Vector3(10, 0, 0);
        Assert.Empty(Around(new Vector3(13, 0, 0)));
        holder.Transform.LocalScale = new Vector3(3);
        Assert.Equal([rock], Around(new Vector3(13, 0, 0)));
        Assert.Equal(new Bounds(new Vector3(10, 0, 0), new Vector3(3)), rock.Bounds);

        rock.Object.Layer = 4;
        Assert.Empty(Around(new Vector3(13, 0, 0)));

        // Hands out the shared list, so a result holds only until the next call. The mask admits
        // layer 0 alone, which is why moving the rock to layer 4 hides it.
        List<Collider> Around(Vector3 point)
        {
            Physics.OverlapSphere(point, 0.1f, found, LayerMask.Of(0));
            return found;
        }
    }

    // The box is turned to lie along x, reaching to 2 there and to 0.5 across; the sphere reaches 0.5 all round.
    [Theory]
    [InlineData("sphere", 0.5f)]
    [InlineData("box", 2)]
    public void Sweeps_meet_a_turned_shape_at_its_surface(string shape, float reach)
    {
        Collider collider = shape == "box" ? new BoxCollider { Size = new Vector3(1, 1, 4) } : new SphereCollider();
        var target = Place("Target", collider);
        target.Transform.EulerAngles = new Vector3(0, 90, 0);

        // A radius of 0.2 at 0.15 from the surface overlaps by 0.05. The next capsule leans from
        // 0.3 to 0.2 away over its length, so beside the shape it is about 0.25 off and misses by
        // 0.05.
        Physics.OverlapCapsule(new Vector3(reach + 0.15f, 0, -50), new Vector3(reach + 0.15f, 0, 50), 0.2f, found);
        Assert.Single(found);
        Physics.OverlapCapsule(new Vector3(reach + 0.3f, 0, -50), new Vector3(reach + 0.2f, 0, 50), 0.2f, found);
        Assert.Empty(found);
    }

    [Fact]
    public void A_character_slides_along_a_thin_wall_however_fast_and_reports_it_once()
    {
        Place("Wall", new BoxCollider { Size = new Vector3(200, 5, 0.02f) }, new Vector3(0, 0, 5));
        var ship = NewObject("Ship");
        var mover = ship.Add(new CharacterController { Shape = ship.Add(new SphereCollider { Radius = 0.75f }) });
        var heard = ship.Add(new ContactRecorder());

        for (var i = 0; i < 3; i++)
        {
            // Each move goes 20 in z against a wall 0.02 thick, so testing the end point alone
            // would pass it by; the whole path must be swept.
            mover.Move(new Vector3(10, 0, 20));
            RunFrames();
        }

        // The part along the wall is kept, 3 × 10 = 30. Across it, the near face at 4.99 less the
        // radius of 0.75 stops the ship near 4.24.
        Assert.Equal(30, ship.Transform.Position.X, 0.2f);
        Assert.Equal(4.25f, ship.Transform.Position.Z, 0.05f);
        Assert.Equal(["hit Wall"], heard.Events);
    }

    [Fact]
    public void A_character_reports_a_rock_that_drifted_clear_before_the_step()
    {
        var rock = Ball("Rock", new Vector3(0, 0, 2));
        var ship = NewObject("Ship");
        var mover = ship.Add(new CharacterController { Shape = ship.Add(new SphereCollider()) });
        var heard = ship.Add(new ContactRecorder());

        mover.Move(new Vector3(0, 0, 1.1f));
        // The spheres touch once the ship has gone 1, so the move of 1.1 hits. The rock then
        // leaves for z = 3 before the frame runs, and the report can come only from what Move
        // noted.
        rock.Transform.Position += Vector3.Forward;
        RunFrames();

        Assert.Equal(["hit Rock"], heard.Events);
    }

    [Fact]
    public void A_pushed_body_stays_in_its_plane_shoves_another_along_and_comes_to_rest()
    {
        var bodies = new[] { Vector3.Zero, new Vector3(2, 0.3f, 0) }
            .Select(place => Place("Rock", new SphereCollider(), place))
            .Select(rock => rock.Add(new RigidBody { IsPlaneLocked = true, Damping = 1, Mass = 2 })).ToArray();

        // The upward half must be lost, as the lock holds the bodies at their own heights of 0 and
        // 0.3. Along x, 12 over a mass of 2 gives a starting speed of 6.
        bodies[0].AddImpulse(new Vector3(12, 12, 0));
        RunSeconds(12);

        var (first, second) = (bodies[0].Transform.Position, bodies[1].Transform.Position);
        Assert.Equal((0, 0.3f), (first.Y, second.Y));
        Assert.InRange(second.X, 3, 6);
        // Touching spheres whose heights differ by 0.3 are about 0.95 apart in x, so the lower
        // bound rules out overlap and the upper one a long gap.
        Assert.InRange(second.X - first.X, 0.9f, 1.5f);
        // Exactly zero is asked for: a speed that merely fades under damping would still fail.
        Assert.Equal(Vector3.Zero, bodies[1].Velocity);
    }

    [Fact]
    public void A_crowd_that_moves_and_is_recycled_makes_no_garbage()
    {
        var crowd = Enumerable.Range(0, 200).Select(i => Ball("Rock", new Vector3(i % 20, 0, i / 20))).ToArray();
        Place("Zone", new BoxCollider { Size = new Vector3(8), IsTrigger = true });
        // The first pass lets buffers grow to their working size; only the second, identical pass
        // is measured.
        Play();

        Assert.Equal(0, Garbage.BytesOf(Play));

        void Play()
        {
            for (var frame = 0; frame < crowd.Length; frame++)
            {
                crowd[frame].SetActive(false);
                // Whole-number division lays the 200 rocks out in rows of 20, here shifted by 0.2
                // from where they began, so contacts change as the pass goes on.
                crowd[frame].Transform.Position = new Vector3(frame % 20 + 0.2f, 0, frame / 20);
                crowd[frame].SetActive(true);
                Physics.OverlapCapsule(Vector3.Zero, new Vector3(5, 0, 5), 0.2f, found);
                RunFrames();
            }
        }
    }

    /// <summary>
    /// The position is set before the collider is added, so the shape starts in its place and not
    /// at the origin.
    /// </summary>
    private static SceneObject Place(string name, Collider collider, Vector3 position = default)
    {
        var placed = NewObject(name);
        placed.Transform.Position = position;
        placed.Add(collider);
        return placed;
    }

    private static SceneObject Ball(string name, Vector3 position) =>
        Place(name, new SphereCollider(), position).Add(new RigidBody()).Object;
}
