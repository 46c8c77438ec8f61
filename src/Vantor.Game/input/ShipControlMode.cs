namespace Vantor.Game;

/// <summary>Which kind of input steers the ship and drives the menus. The numbers are stored as a preference.</summary>
public enum ShipControlMode
{
    Mouse = 0,
    Keyboard = 1,
    Controller = 2,
    VirtualJoystick = 3,
}
