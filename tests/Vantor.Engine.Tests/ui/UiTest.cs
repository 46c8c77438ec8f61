/*
 * Sets up the canvas, devices and input actions that the UI tests share, and offers short helpers
 * for building and operating controls. Tests build with Box and Control, then act through MoveTo,
 * SetButton, ClickAt and Tap, which queue device events and run frames, so that a test can assert
 * as soon as they return. The test framework makes a new instance for each case, so the
 * constructor gives each one its own canvas.
 */
namespace Vantor.Engine.Tests;

/// <summary>A screen canvas in a 1280 by 720 window, with a mouse and a keyboard wired to the event system.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest()
    {
        Mouse = Input.Add(new Mouse());
        Keys = Input.Add(new Keyboard());
        Root = Scenes.Root.CreateRect("Canvas");
        Root.Object.Add(new Canvas());
        EventSystem.BindActions(NewActions());
    }

    protected Mouse Mouse { get; }
    protected Keyboard Keys { get; }
    protected RectTransform Root { get; }

    /// <summary>
    /// The position is that of the box's centre, counted from the parent's centre, until a test
    /// changes its anchors or pivot.
    /// </summary>
    protected static RectTransform Box(
        RectTransform parent, float x = 0, float y = 0, float width = 100, float height = 100)
    {
        var box = parent.Object.CreateRect("Box");
        box.AnchoredPosition = new Vector2(x, y);
        box.Size = new Vector2(width, height);
        return box;
    }

    protected static T Control<T>(RectTransform box, T control) where T : Component
    {
        // The hit area gives the otherwise bare box something for the pointer to meet.
        box.Object.Add(new HitArea());
        return box.Object.Add(control);
    }

    protected void MoveTo(float x, float y)
    {
        // Callers think in canvas units from the centre: in the 1280 by 720 window, with its 1920
        // by 1080 canvas, (300, 0) becomes the screen point (840, 360).
        Mouse.QueueMove(Canvas.WorldToScreen(new Vector3(x, y, 0)));
        RunFrames();
    }

    protected void SetButton(bool isDown)
    {
        Mouse.LeftButton.Queue(isDown);
        RunFrames();
    }

    protected void ClickAt(float x, float y)
    {
        MoveTo(x, y);
        SetButton(true);
        SetButton(false);
    }

    protected void Tap(Key key)
    {
        // Press and release are queued together, so the key is not held long enough to start
        // repeating.
        Keys[key].Queue(true);
        Keys[key].Queue(false);
        RunFrames(2);
    }

    private static InputActionAsset NewActions()
    {
        ActionData[] actions =
        [
            new("Navigate", ActionType.PassThrough),
            new("ScrollWheel", ActionType.PassThrough),
            new("Submit", ActionType.Button),
            new("Cancel", ActionType.Button),
        ];
        BindingData[] bindings =
        [
            new("Submit", "<Keyboard>/enter"),
            new("Cancel", "<Keyboard>/escape"),
            new("ScrollWheel", "<Mouse>/scroll"),
            new("Navigate", "2DVector", IsComposite: true),
            new("Navigate", "<Keyboard>/w", "Up", IsPartOfComposite: true),
            new("Navigate", "<Keyboard>/s", "Down", IsPartOfComposite: true),
            new("Navigate", "<Keyboard>/a", "Left", IsPartOfComposite: true),
            new("Navigate", "<Keyboard>/d", "Right", IsPartOfComposite: true),
        ];
        var asset = new InputActionAsset(new InputActionData([new ActionMapData("UI", actions, bindings)], []));
        asset.Enable();
        return asset;
    }
}
