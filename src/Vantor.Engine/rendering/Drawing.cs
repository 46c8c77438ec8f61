namespace Vantor.Engine;

/// <summary>Something that adds itself to the picture of each camera that draws its layer.</summary>
public interface IDrawable
{
    Transform Transform { get; }

    void Draw(DrawList list);
}

/// <summary>A flat layer drawn over the cameras' picture. It draws the renderers below it itself.</summary>
public interface IOverlay : IDrawable
{
    int SortOrder { get; }

    /// <summary>The rectangle of the world's xy plane that fills the screen.</summary>
    Rect Area { get; }
}

/// <summary>Knows everything that can be drawn. Nothing is built from it until a renderer asks for a frame.</summary>
public static class Drawing
{
    /// <summary>The graphics device, or null when the game runs without one.</summary>
    public static IGraphicsDevice? Device { get; set; }

    internal static List<Camera> Cameras { get; } = [];
    internal static HashSet<IDrawable> Drawables { get; } = [];
    internal static List<IOverlay> Overlays { get; } = [];

    public static void Add(IDrawable drawable) => Drawables.Add(drawable);

    public static void Remove(IDrawable drawable) => Drawables.Remove(drawable);

    public static void AddOverlay(IOverlay overlay) => Overlays.Add(overlay);

    public static void RemoveOverlay(IOverlay overlay) => Overlays.Remove(overlay);
}
