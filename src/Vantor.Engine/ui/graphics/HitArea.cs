namespace Vantor.Engine;

/// <summary>An invisible rectangle that catches pointers.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => RaycastTarget = true;

    protected internal override void Draw(UiPainter painter)
    {
    }
}
