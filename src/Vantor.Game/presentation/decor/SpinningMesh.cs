namespace Vantor.Game;

/// <summary>A wheel that turns about its z axis, and costs nothing while no camera sees it.</summary>
public sealed class SpinningMesh : Renderer
{
    public required Mesh mesh;
    public required float degreesPerSecond;

    public override void Draw(DrawList list)
    {
        var turn = Matrix4x4.CreateRotationZ((float)(Time.Now * degreesPerSecond % 360) * Maths.DegToRad);
        list.AddMesh(mesh, ModelMaterials.Painted, turn * Transform.LocalToWorld, Color.White, default);
    }
}
