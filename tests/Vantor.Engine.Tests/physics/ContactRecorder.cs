/*
 * Turns the contact callbacks of 3D and 2D physics into lines of text that tests can compare in
 * order. All callbacks go through Record; the 2D collision also keeps its relative velocity.
 */
namespace Vantor.Engine.Tests;

/// <summary>Writes down the contacts of its object, such as "trigger Rock".</summary>
internal sealed class ContactRecorder : Component, ITriggerEnter, ICollisionEnter, ITriggerEnter2D, ICollisionEnter2D
{
    public List<string> Events { get; } = [];
    public Vector2 LastImpact { get; private set; }
    public Action<SceneObject>? Reaction { get; set; }

    public void OnTriggerEnter(Collider other) => Record("trigger", other);

    public void OnCollisionEnter(Collider other) => Record("hit", other);

    public void OnTriggerEnter2D(Collider2D other) => Record("trigger", other);

    public void OnCollisionEnter2D(Collision2D collision)
    {
        LastImpact = collision.RelativeVelocity;
        Record("hit", collision.Other);
    }

    private void Record(string kind, Component other)
    {
        // Written before the reaction runs, so a reaction that counts Events includes the present
        // contact.
        Events.Add($"{kind} {other.Object.Name}");
        Reaction?.Invoke(other.Object);
    }
}
