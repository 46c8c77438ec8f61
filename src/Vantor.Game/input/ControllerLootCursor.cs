namespace Vantor.Game;

/// <summary>A pointer that the stick moves over cards and podiums. Its screen builds it hidden.</summary>
public sealed class ControllerLootCursor : Component
{
    public required RectTransform cursor;

    /// <summary>Units a second at a full push.</summary>
    public float sensitivity = 1000;

    protected override void OnUpdate()
    {
        cursor.AnchoredPosition += GameInputService.Instance.ControllerMove * sensitivity * Time.Delta;
        var onScreen = Vector2.Clamp(Canvas.WorldToScreen(cursor.Position), default, Screen.Size);
        cursor.Position = Canvas.ScreenToWorld(onScreen);
    }
}
