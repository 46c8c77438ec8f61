namespace Vantor.Game;

/// <summary>
/// Marks what the notice that writes fail stands beside and never covers: each dialog, and the haul of the end-of-run
/// screen.
/// </summary>
public sealed class ClearOfNotice : UiComponent
{
    private static readonly List<ClearOfNotice> onScreen = [];

    /// <summary>What places it on the screen, and can make room beside it.</summary>
    public ShrinkToFitWidth? room;

    /// <summary>What is on screen, the dialogs that are still folding away included.</summary>
    public static IReadOnlyList<ClearOfNotice> OnScreen => onScreen;

    protected override void OnEnable() => onScreen.Add(this);

    protected override void OnDisable() => onScreen.Remove(this);
}
