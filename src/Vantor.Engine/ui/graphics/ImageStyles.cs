namespace Vantor.Engine;

/// <summary>The way in which an image that is only partly filled grows.</summary>
public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>A set of a rectangle's corners.</summary>
[Flags]
public enum Corners
{
    BottomLeft = 1,
    BottomRight = 2,
    TopRight = 4,
    TopLeft = 8,
    Top = TopLeft | TopRight,
    Bottom = BottomLeft | BottomRight,
    Diagonal = TopLeft | BottomRight,
    All = Top | Bottom,
}

/// <summary>Multiplies an image's colour by a blend from top to bottom, or from left to right.</summary>
public readonly record struct ImageGradient(Color Start, Color End, bool Horizontal = false);

/// <summary>The outline of an image that has no sprite; it stays sharp at any size and zoom.</summary>
/// <param name="Cut">How much is cut off each of the <paramref name="Corners"/>, along the sides.</param>
/// <param name="Stroke">Above 0, only an edge of this width is drawn.</param>
/// <param name="Glow">How far a faint halo reaches out from the edge.</param>
public readonly record struct ImageShape(
    float Cut, Corners Corners = Corners.Diagonal, float Stroke = 0, float Glow = 0);
