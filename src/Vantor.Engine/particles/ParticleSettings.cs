namespace Vantor.Engine;

/// <summary>Where particles are born and which way they leave.</summary>
public enum EmitterShape
{
    /// <summary>In a disc that faces the camera, moving outward.</summary>
    Disc,

    /// <summary>On that disc's rim, moving outward.</summary>
    Rim,

    /// <summary>In a ball, moving along the object's forward axis, fanned out in the picture's plane.</summary>
    Cone,

    /// <summary>In a box along the object's axes, moving any way in the picture's plane.</summary>
    Box,
}

/// <summary>
/// One kind of particle in an effect. Lengths are in the object's units, times in seconds and angles in degrees.
/// Up and down are those of the picture, so the same settings serve a camera from above and one from the front.
/// </summary>
public sealed record ParticleSettings
{
    public required Material Material { get; init; }

    /// <summary>Drawn tumbling in place of a flat picture.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>How many are born together, <see cref="Delay"/> into each run of the effect.</summary>
    public int Burst { get; init; }

    public float Delay { get; init; }
    public float PerSecond { get; init; }

    /// <summary>How many are born for each unit that the object travels.</summary>
    public float PerUnit { get; init; }

    /// <summary>Whether particles stay where they were born instead of moving with the object.</summary>
    public bool InWorldSpace { get; init; }

    public EmitterShape Shape { get; init; }

    /// <summary>Half the width of the shape.</summary>
    public float Radius { get; init; }

    /// <summary>The angle that directions are spread over: about forward for a cone, and otherwise about up.</summary>
    public float Arc { get; init; } = 360;

    /// <summary>Turns the middle of that arc anticlockwise.</summary>
    public float Heading { get; init; }

    public Interval Lifetime { get; init; } = 0.5f;

    /// <summary>Negative speeds move inward.</summary>
    public Interval Speed { get; init; }

    /// <summary>The rate at which speed dies away; a particle travels its speed divided by this at most.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration, or upward when negative.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast particles circle their birthplace, anticlockwise.</summary>
    public float Swirl { get; init; }

    /// <summary>The width at birth.</summary>
    public Interval Size { get; init; } = 1;

    /// <summary>The width at death over that at birth. Growing is quick at first, and shrinking at the end.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The fastest turning, either way. Particles that do not spin stand upright.</summary>
    public float Spin { get; init; }

    /// <summary>Draws a particle as a streak over this much time of its travel.</summary>
    public float Stretch { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Each particle is born with a random blend of <see cref="Color"/> and this.</summary>
    public Color? OtherColor { get; init; }

    /// <summary>The colour that a particle has cooled to by the middle of its life.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.6f;

    /// <summary>
    /// How far towards a flat camera particles are drawn, so that what they burst from cannot hide them.
    /// </summary>
    public float Lift { get; init; } = 2.5f;
}
