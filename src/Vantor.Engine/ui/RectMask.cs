namespace Vantor.Engine;

/// <summary>Cuts off the drawing and the pointer hits of its children at the edge of its rectangle.</summary>
public sealed class RectMask : UiComponent;
