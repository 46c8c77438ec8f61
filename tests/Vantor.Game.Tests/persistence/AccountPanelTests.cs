/*
 * Tests the account part of the main menu: signing in, the achievements screen and the player's
 * picture. The first test makes the platform service fail on purpose, and the last one runs a
 * small web server on a background thread and names its address in the player file before the game
 * is launched. Game time advances only through the Run calls, whereas the download runs in real
 * time, so that test has to let both go on together.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using SkiaSharp;

namespace Vantor.Game.Tests;

public class AccountPanelTests
{
    [Fact]
    public void A_failed_sign_in_can_be_tried_again()
    {
        using var installation = new Installation();
        // The fault is installed at launch and lasts until Recover, so the same game sees a failed
        // sign-in followed by a successful one.
        var services = new FaultyServices { Trouble = (Request.SignIn, Fault.InternalError) };
        using var game = installation.Launch(services.Install);

        game.SignIn();
        Assert.False(game.CanClick("Achievements"));

        services.Recover();
        game.SignIn();
        Assert.True(game.Shows(AndroidPlatformHelper.GooglePlayPlayerDisplayName));
        Assert.True(game.Shows("Ship level 1"));
        Assert.False(game.CanClick("Sign In"));
    }

    [Theory]
    [InlineData("mouse")]
    [InlineData("keyboard")]
    [InlineData("pad")]
    public void The_achievements_screen_opens_and_closes_with_each_device(string device)
    {
        using var game = new TestGame();
        game.SignIn();
        // One achievement is reported beforehand, so that the screen has a count other than zero
        // to show.
        AchievementsCatalog.OopsAchievement.Report();
        game.RunSeconds(2);

        if (device == "mouse")
            game.Click("Achievements");
        else
            game.Choose("Achievements", device == "pad" ? Navigator.Pad : default);
        game.RunSeconds(1);
        Assert.True(game.Shows("1 of 15 unlocked"));

        if (device == "mouse")
            game.Click("Go Back");
        else if (device == "pad")
            game.Press(game.Pad.East);
        else
            game.Press(Key.Escape);
        game.RunSeconds(1);
        Assert.True(game.CanClick("New Game"));
    }

    [Theory]
    [InlineData("200 OK", true, true)]
    [InlineData("200 OK", false, false)]
    [InlineData("404 Not Found", true, false)]
    public void The_avatar_is_fetched_from_its_address(string status, bool isPicture, bool isShown)
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint then supplies for the player
        // file.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var body = isPicture ? RedPicture() : [1, 2, 3];
        new Thread(() => Serve(server, status, body, requests: 2)) { IsBackground = true }.Start();
        using var installation = new Installation();
        Directory.CreateDirectory(installation.CloudFolder);
        File.WriteAllText(
            Path.Combine(installation.CloudFolder, "player.json"),
            $$"""{ "id": "1", "displayName": "<sprite=Ada>", "avatarAddress": "http://{{server.LocalEndpoint}}" }""");
        using var game = installation.Launch();
        var image = MainMenu.instance.titleLogo.GetInChildren<PlatformAccountIcon>()!.accountImage;

        game.SignIn();
        var download = AndroidPlatformHelper.LoadGooglePlayPlayerImageAsync();
        // Pause is reached only while the wait is unfinished, and its false leaves the result
        // unchanged. When a picture is expected, the finished download is not enough: the icon
        // must have received its texture as well.
        game.RunUntil(() => (download.IsCompleted && (!isShown || image.Texture is not null)) || Pause(), seconds: 200);

        // A missing page or bytes that are no picture must still end the download normally, just
        // without a texture.
        Assert.True(download.IsCompletedSuccessfully);
        // The first pixel is compared as red, green, blue and alpha; opaque red is 255, 0, 0, 255.
        Assert.Equal(isShown ? [255, 0, 0, 255] : null, image.Texture?.Pixels[..4].ToArray());

        // The request runs in real time, which the game's clock outruns.
        static bool Pause()
        {
            Thread.Sleep(1);
            return false;
        }
    }

    private static byte[] RedPicture()
    {
        using var bitmap = new SKBitmap(6, 4);
        bitmap.Erase(SKColors.Red);
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    private static void Serve(TcpListener server, string status, byte[] body, int requests)
    {
        try
        {
            for (var i = 0; i < requests; i++)
            {
                using var client = server.AcceptTcpClient();
                using var reader = new StreamReader(client.GetStream());
                // Reads the request up to the blank line that ends its headers, or to the end of
                // the stream, before answering.
                while (reader.ReadLine() is { Length: > 0 })
                {
                }

                var head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n";
                client.GetStream().Write([.. Encoding.ASCII.GetBytes(head), .. body]);
            }
        }
        catch (Exception exception) when (exception is SocketException or IOException or InvalidOperationException)
        {
            // The test has ended and closed the listener.
        }
    }
}
