namespace Vantor.Harness;

public sealed partial class TestGame
{
    /// <summary>Presses the title's sign-in button and waits for the synchronisation to come to rest.</summary>
    public void SignIn()
    {
        Click("SignIn");
        RunUntil(() => !AndroidPlatformHelper.IsAuthenticating, seconds: 60);
    }
}
