/*
 * Rebuilds each living particle of a brood from its seed and age, keeping no particle state
 * between frames. Paint takes a lifetime, lets Launch choose the start and Fly move it to the
 * present age, then Add culls it and picks a mesh, streak or billboard. All of them draw from the
 * shared Dice, so the order of draws is part of a particle's look, and calls to Paint must not
 * overlap.
 */
namespace Vantor.Engine;

/// <summary>Works out where the particles of one layer are and how they look, and adds them to a draw list.</summary>
internal readonly struct ParticlePainter(DrawList list, ParticleSettings settings, Color tint)
{
    // Restarted from a brood's seed, it deals every particle the same numbers in every frame.
    private static readonly Rng Dice = new(0);

    private readonly View view = list.View;

    public void Paint(in ParticleBrood brood, double now, in EmitterPose present)
    {
        for (var i = 0; i < brood.Count; i++)
        {
            // Reseeding per particle lets dead or culled ones be skipped without changing the
            // numbers of the rest.
            Dice.Restart(brood.Seed + i);
            var lateness = (i + 1f) / brood.Count;
            // Spreads births over the span: with 4 particles and 0.2 seconds, the extra ages are
            // 0.15, 0.1, 0.05 and 0.
            var age = (float)(now - brood.Birth) + brood.Span * (1 - lateness);
            var life = age / settings.Lifetime.Pick(Dice);
            if (life >= 1)
                continue;

            var pose = settings.InWorldSpace
                ? brood.Pose with { Position = Vector3.Lerp(brood.From, brood.Pose.Position, lateness) }
                : present;
            var (offset, velocity) = Fly(Launch(brood, i, pose.Rotation), age);
            var lift = view.IsPerspective ? Vector3.Zero : view.Forward * -settings.Lift;
            var size = settings.Size.Pick(Dice) * SizeAt(life) * pose.Scale;
            Add(pose.Position + (offset + lift) * pose.Scale, velocity * pose.Scale, size, age, ColorAt(life));
        }
    }

    private (Vector3 Offset, Vector3 Velocity) Launch(in ParticleBrood brood, int index, Quaternion rotation)
    {
        // The members of a burst share out the arc, since pure chance makes a small one look lopsided.
        var share = brood.Span == 0 ? (index + Dice.Value()) / brood.Count : Dice.Value();
        var axis = settings.Shape == EmitterShape.Cone ? rotation * Vector3.Forward : view.Up;
        // The first of four burst particles has a share from 0 to 0.25, so a 360 degree arc puts
        // it between -180 and -90.
        var degrees = settings.Heading + (share - 0.5f) * settings.Arc;
        var direction = Quaternion.CreateFromAxisAngle(view.Forward, degrees * Maths.DegToRad) * axis;
        // The square root spreads a disc evenly by area; a plain random radius would crowd the
        // centre.
        var offset = settings.Shape switch
        {
            EmitterShape.Disc => direction * brood.Extents.X * MathF.Sqrt(Dice.Value()),
            EmitterShape.Rim => direction * brood.Extents.X,
            EmitterShape.Cone => Dice.InsideUnitSphere() * brood.Extents,
            _ => rotation * ((new Vector3(Dice.Value(), Dice.Value(), Dice.Value()) * 2 - Vector3.One) * brood.Extents),
        };
        // A box replaces the direction, so Arc and Heading do not affect it.
        if (settings.Shape == EmitterShape.Box)
            direction = Quaternion.CreateFromAxisAngle(view.Forward, Dice.Value() * MathF.Tau) * view.Up;
        return (offset, direction * brood.Speed.Pick(Dice));
    }

    private (Vector3 Offset, Vector3 Velocity) Fly((Vector3 Offset, Vector3 Velocity) start, float age)
    {
        // Solves the motion exactly for any age: coasted is the integral of kept, and fallen that
        // of coasted. Zero drag needs its own formulas to avoid dividing by zero.
        var kept = MathF.Exp(-settings.Drag * age);
        var coasted = settings.Drag > 0 ? (1 - kept) / settings.Drag : age;
        var fallen = settings.Drag > 0 ? (age - coasted) / settings.Drag : age * age / 2;
        var gravity = view.Up * -settings.Gravity;
        var offset = start.Offset + start.Velocity * coasted + gravity * fallen;
        var velocity = start.Velocity * kept + gravity * coasted;
        if (settings.Swirl == 0)
            return (offset, velocity);

        var rate = settings.Swirl * Maths.DegToRad;
        var turn = Quaternion.CreateFromAxisAngle(view.Forward, rate * age);
        // The cross product adds the circling motion to the velocity, so streaks follow the curved
        // path.
        return (turn * offset, turn * (velocity + Vector3.Cross(view.Forward, offset) * rate));
    }

    /// <summary>
    /// At half its life, a particle with Growth 3 has 2.75 times its first width; with Growth 0 it
    /// still has 0.75.
    /// </summary>
    private float SizeAt(float life) =>
        float.Lerp(1, settings.Growth, settings.Growth > 1 ? 1 - (1 - life) * (1 - life) * (1 - life) : life * life);

    private Color ColorAt(float life)
    {
        var color = Color.Lerp(settings.Color, settings.OtherColor ?? settings.Color, Dice.Value());
        // Lerp clamps the doubled life, so the end colour holds from the middle onward.
        if (settings.EndColor is { } end)
            color = Color.Lerp(color, end, life * 2);
        var opacity = Ramp(life, settings.FadeIn) * Ramp(1 - life, settings.FadeOut);
        return color.WithAlpha(color.A * opacity) * tint;
    }

    /// <summary>
    /// A zero length returns 1 before the division is reached.
    /// </summary>
    private static float Ramp(float time, float length) => time >= length ? 1 : time / length;

    private void Add(Vector3 position, Vector3 velocity, float size, float age, Color color)
    {
        var streak = velocity * settings.Stretch;
        if (!list.IsVisible(position, size + streak.Length()))
            return;

        var angle = settings.Spin == 0 ? 0 : Dice.Value() * 360 + Dice.Range(-settings.Spin, settings.Spin) * age;
        if (settings.Mesh is { } mesh)
        {
            // Scales twice the mesh's radius to the particle's size.
            var placement = Matrix4x4.CreateScale(size / (2 * mesh.Radius))
                * Matrix4x4.CreateFromAxisAngle(Dice.OnUnitSphere(), angle * Maths.DegToRad);
            placement.Translation = position;
            list.AddMesh(mesh, settings.Material, placement, color);
        }
        else if (settings.Stretch > 0)
        {
            // Half a width is added at both ends, so a slow streak does not shrink to nothing.
            var tip = velocity.Normalized * size / 2;
            list.AddStreak(settings.Material, position - streak - tip, position + tip, size, color);
        }
        else
        {
            list.AddBillboard(settings.Material, position, new Vector2(size), angle, color);
        }
    }
}
