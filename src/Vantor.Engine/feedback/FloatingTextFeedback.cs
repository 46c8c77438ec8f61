using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>Lets a rich text float up from the point that the player is played at.</summary>
public sealed class FloatingTextFeedback : Feedback
{
    private readonly List<char> value = [];

    public required FloatingTextSpawner Spawner { get; init; }

    /// <summary>Where the text starts instead, when set.</summary>
    public Transform? Target { get; set; }

    /// <summary>The size of the next texts, as a multiple of the spawner's.</summary>
    public float Size { get; set; } = 1;

    public void SetValue(string text) => Keep(text);

    /// <summary>Takes an interpolated text without making garbage.</summary>
    public void SetValue(LabelText text)
    {
        Keep(text.Characters);
        text.Release();
    }

    protected internal override void Begin(FeedbackPlayer player) =>
        Spawner.Spawn(CollectionsMarshal.AsSpan(value), Target?.Position ?? player.Position, Size);

    private void Keep(ReadOnlySpan<char> text)
    {
        value.Clear();
        value.AddRange(text);
    }
}
