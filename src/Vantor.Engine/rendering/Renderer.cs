namespace Vantor.Engine;

/// <summary>A component that is drawn while it is enabled: by cameras, or by the screen canvas above it.</summary>
public abstract class Renderer : Component, IDrawable
{
    public abstract void Draw(DrawList list);

    protected override void OnEnable() => Drawing.Add(this);

    protected override void OnDisable() => Drawing.Remove(this);
}
