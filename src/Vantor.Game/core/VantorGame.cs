namespace Vantor.Game;

/// <summary>Opens a host and starts the game in it.</summary>
public static class VantorGame
{
    public static GameHost Launch(HostOptions options)
    {
        var host = new GameHost(options, typeof(VantorGame).Assembly);
        Scenes.Load(MainScene.Define());
        return host;
    }
}
