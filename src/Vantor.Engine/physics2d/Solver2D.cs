namespace Vantor.Engine;

/// <summary>A body as the solver sees it during one step.</summary>
internal struct Disc2D
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Radius;

    /// <summary>The spin times the radius.</summary>
    public float RimSpeed;

    /// <summary>1 for a body, and 0 for the disc that stands in for everything fixed.</summary>
    public float Mobility;

    /// <summary>How far the step moves the disc.</summary>
    public Vector2 Shift;
}

/// <summary>Where disc <see cref="A"/> touches disc <see cref="B"/>, or nearly does.</summary>
internal struct Contact2D
{
    public const int None = -1;

    public int A;
    public int B;

    /// <summary>The way from B to A.</summary>
    public Vector2 Normal;

    public float Gap;
    public float Friction;

    /// <summary>The least speed at which the two may part: positive for a bounce, negative across a gap.</summary>
    public float PartingSpeed;

    /// <summary>A's share of a correction: half against a body, all against a wall, none in a trigger.</summary>
    public float Share;

    public float Push;
    public float Grip;

    /// <summary>What A touches, by which the contact is known again in the next step.</summary>
    public (int Life, int Part) Other;

    /// <summary>A's next contact in the list.</summary>
    public int Next;
}

/// <summary>Works out how touching discs push each other, by repeated small impulses.</summary>
internal static class Solver2D
{
    private const int VelocityPasses = 4;
    private const int PositionPasses = 2;

    // A little overlap is let be, or resting contacts would come and go.
    private const float AllowedOverlap = 0.01f;
    private const float Stiffness = 0.4f;
    private const float LargestCorrection = 0.1f;

    // An impulse at the rim of a solid disc changes the rim's spin speed twice as much as the disc's own speed.
    private const float SpinResponse = 2;

    public static void Solve(Span<Disc2D> discs, Span<Contact2D> contacts)
    {
        // Starting from the last step's impulses is what lets a deep pile stand on so few passes.
        foreach (ref var contact in contacts)
            Apply(ref discs[contact.A], ref discs[contact.B], contact.Normal, contact.Push, contact.Grip);

        for (var pass = 0; pass < VelocityPasses; pass++)
        {
            foreach (ref var contact in contacts)
                SolveVelocity(ref contact, ref discs[contact.A], ref discs[contact.B]);
        }

        foreach (ref var disc in discs)
        {
            disc.Velocity = disc.Velocity.ClampLength(disc.Radius / Time.FixedDelta);
            disc.Shift = disc.Velocity * Time.FixedDelta;
        }

        for (var pass = 0; pass < PositionPasses; pass++)
        {
            foreach (ref var contact in contacts)
                Separate(contact, ref discs[contact.A], ref discs[contact.B]);
        }
    }

    private static void SolveVelocity(ref Contact2D contact, ref Disc2D a, ref Disc2D b)
    {
        var relative = a.Velocity - b.Velocity;
        var normal = contact.Normal;
        var parting = relative.X * normal.X + relative.Y * normal.Y;
        var sliding = relative.Y * normal.X - relative.X * normal.Y - a.RimSpeed - b.RimSpeed;

        var push = float.MaxNative(0, contact.Push + (contact.PartingSpeed - parting) * contact.Share);
        var hold = contact.Friction * push;
        var wantedGrip = contact.Grip - sliding * contact.Share * (1 / (1 + SpinResponse));
        var grip = float.MaxNative(-hold, float.MinNative(wantedGrip, hold));

        Apply(ref a, ref b, normal, push - contact.Push, grip - contact.Grip);
        contact.Push = push;
        contact.Grip = grip;
    }

    private static void Apply(ref Disc2D a, ref Disc2D b, Vector2 normal, float push, float grip)
    {
        var impulse = normal * push + RoundedBox2D.Left(normal) * grip;
        a.Velocity += impulse;
        a.RimSpeed -= grip * SpinResponse;
        b.Velocity -= impulse * b.Mobility;
        b.RimSpeed -= grip * SpinResponse * b.Mobility;
    }

    // Overlap is undone by moving and not by speeding up, so a crowded spot never bursts apart.
    private static void Separate(in Contact2D contact, ref Disc2D a, ref Disc2D b)
    {
        var overlap = -AllowedOverlap - contact.Gap - Vector2.Dot(a.Shift - b.Shift, contact.Normal);
        var distance = float.MinNative(float.MaxNative(0, overlap * Stiffness), LargestCorrection);
        var correction = contact.Normal * (distance * contact.Share);
        a.Shift += correction;
        b.Shift -= correction * b.Mobility;
    }
}
