namespace Vantor.Game;

/// <summary>The whole screen behind the Home controls, shown while its tab is the current one.</summary>
public sealed class HomePage : UiComponent
{
    /// <summary>The safe area below the tab bar, drawn over whatever is added to the page itself.</summary>
    public required RectTransform content;
}
