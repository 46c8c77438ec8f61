namespace Vantor.Game;

/// <summary>The body of a target. Only its model tumbles and swells, so looks never move its collider.</summary>
public sealed record TargetParts(
    MeshRenderer Renderer,
    Outline Outline,
    RandomSlowRotation Spin,
    SphereCollider Collider,
    RigidBody Body,
    FeedbackPlayer HitFeedback,
    FeedbackPlayer BreakFeedback)
{
    public SceneObject Model => Renderer.Object;
}
