namespace Vantor.Game;

/// <summary>
/// Marks a dialog, so that what stands beside dialogs, the notice that writes fail, knows which are on screen.
/// </summary>
public sealed class Dialog : UiComponent
{
    private static readonly List<Dialog> onScreen = [];

    /// <summary>What places the dialog on the screen, and can make room beside it.</summary>
    public ShrinkToFitWidth? room;

    /// <summary>The dialogs on screen, those that are still folding away included.</summary>
    public static IReadOnlyList<Dialog> OnScreen => onScreen;

    protected override void OnEnable() => onScreen.Add(this);

    protected override void OnDisable() => onScreen.Remove(this);
}
