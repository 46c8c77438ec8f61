/*
 * Creates the pointer cursor and the controller cursor as plain objects in the world, and a
 * reticle on a canvas of its own. The ship's builder looks up MouseToWorld and ControllerManager
 * to fill in the player's two cursor fields, so this has to run before it. CursorManager receives
 * the hidden reticle holder and the follower that sits on it.
 */
namespace Vantor.Game;

/// <summary>The two points that the ship steers toward, and the reticle that marks them.</summary>
public static class CursorScene
{
    public static void Build(SceneObject root)
    {
        var cursors = root.CreateChild("Cursors");
        cursors.CreateChild("Pointer cursor").Add(new MouseToWorld());
        var controllerCursor = cursors.CreateChild("Controller cursor").Transform;
        cursors.Add(Content.Tune(new ControllerManager { controllerCursor = controllerCursor }, "ship.json", "stick"));

        var holder = cursors.AddCanvas("Reticle canvas", SortOrders.Cursor).AddBox("Cursor").Hidden();
        // Nested in the holder so that the follower works on the outer box and SteeringReticle on
        // the inner one, whose group starts fully transparent.
        var reticle = holder.AddBox("Reticle");
        reticle.AddGlow(Palette.Cyan.WithAlpha(0.18f), 110, 110);
        reticle.AddIcon("reticle", 64, Palette.Cyan);
        reticle.Add(new SteeringReticle { group = reticle.Add(new CanvasGroup { Alpha = 0 }) });
        cursors.Add(new CursorManager
        {
            cursorObject = holder.Object,
            mouseFollower = holder.Add(new MouseFollower()),
        });
    }
}
