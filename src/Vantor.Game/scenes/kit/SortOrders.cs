namespace Vantor.Game;

/// <summary>The layers of the interface from back to front, with room between them for a layer's own extras.</summary>
public static class SortOrders
{
    /// <summary>The pictures of cameras that film the Home tabs.</summary>
    public const int Views = 0;

    public const int Trees = 10;
    public const int TouchControls = 20;
    public const int Hud = 30;
    public const int Home = 40;
    public const int Tooltips = 50;
    public const int EndOfRun = 60;

    /// <summary>Tutorials and confirmations during play, over which the pause menu can still open.</summary>
    public const int Prompts = 70;

    public const int Menu = 80;

    public const int MenuDialogs = 90;

    /// <summary>
    /// That saves or settings fail, told over every screen, the pause menu and the dialogs, clear of the dialogs on
    /// screen; beneath the lists that drop down from a dialog's controls.
    /// </summary>
    public const int StorageNotice = 95;
    public const int DropdownLists = 100;
    public const int Transition = 110;
    public const int Debug = 130;
    public const int Cursor = 140;
}
