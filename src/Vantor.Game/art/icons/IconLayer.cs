namespace Vantor.Game;

/// <summary>One coat of paint on an icon's grid of 24 by 24, y down: a path, some letters or another icon.</summary>
internal sealed record IconLayer
{
    /// <summary>SVG path data, filled unless <see cref="Stroke"/> gives a line width.</summary>
    public string? Path { get; init; }

    public string? Text { get; init; }

    public string? Icon { get; init; }

    public float Stroke { get; init; }

    /// <summary>The em size of <see cref="Text"/>.</summary>
    public float Size { get; init; } = 12;

    /// <summary>Where the layer's middle goes; it is scaled and turned (degrees clockwise) about it.</summary>
    public float X { get; init; } = IconPainter.Middle;

    public float Y { get; init; } = IconPainter.Middle;

    public float Scale { get; init; } = 1;

    public float Rotate { get; init; }

    /// <summary>White takes whatever tint the icon is drawn with.</summary>
    public Color Color { get; init; } = Color.White;

    public float Alpha { get; init; } = 1;

    /// <summary>Cuts the shape out of the earlier layers instead of painting it.</summary>
    public bool Erase { get; init; }
}
