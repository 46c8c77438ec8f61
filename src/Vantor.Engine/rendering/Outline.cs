namespace Vantor.Engine;

/// <summary>While enabled, rims the mesh on the same object with a line of even width.</summary>
public sealed class Outline : Component
{
    private MeshRenderer? target;

    public Color Color { get; set; } = new(0.80f, 0.87f, 1f);

    /// <summary>In pixels of a picture 1080 lines high.</summary>
    public float Width { get; set; } = 2.5f;

    protected override void OnEnable() => Attach();

    // The renderer may have been added after this component.
    protected override void OnStart() => Attach();

    protected override void OnDisable() => target?.Outline = null;

    private void Attach()
    {
        target ??= Object.Get<MeshRenderer>();
        target?.Outline = this;
    }
}
