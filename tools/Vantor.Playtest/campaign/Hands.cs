namespace Vantor.Playtest;

/// <summary>Works the menus with the mouse, no faster than a person does.</summary>
internal sealed class Hands(TestGame game, Rng whims)
{
    private const int MostDrags = 12;

    public TestGame Game => game;

    /// <summary>Waits for about this long.</summary>
    public void Pause(float seconds) => game.RunSeconds(seconds * whims.Range(0.7f, 1.3f));

    public void Click(string label)
    {
        Pause(0.6f);
        game.Click(label);
    }

    public void Click(Component control)
    {
        Pause(0.3f);
        game.Click(control);
    }

    public void OpenTab(HomeTab tab)
    {
        if (TabManager.instance.IsShowing(tab))
            return;
        Pause(0.3f);
        Click(TabManager.instance.Tab(tab));
        game.RunUntil(() => TabManager.instance.IsShowing(tab));
    }

    /// <summary>Zooms the tree out and drags it until the node is well in view, and clicks the node.</summary>
    public void ClickNode(UpgradeNodeUI node)
    {
        var pan = TestGame.Tree.ShownPan!;
        var middle = Screen.Size / 2;
        var view = Screen.Size * new Vector2(0.24f, 0.24f);
        if (pan.currentZoom > pan.minZoom + 0.01f)
        {
            game.MoveMouse(middle);
            game.Scroll(-5);
        }

        for (var drags = 0; drags < MostDrags; drags++)
        {
            var offset = node.RectTransform.ScreenCenter - middle;
            var half = Vector2.Clamp(offset / 2, -view, view);
            if (Vector2.Clamp(offset, -view, view) == offset)
                break;
            game.Drag(middle + half, middle - half, frames: 20);
        }

        Click(node);
    }
}
