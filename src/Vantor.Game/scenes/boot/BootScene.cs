/*
 * Builds the scene that covers the screen while the main scene loads, and supplies the signal that
 * the main scene adds to itself. Build puts the background, splash and loading view on one canvas
 * and gives them to a LoadingSceneController with the main scene's definition as its target.
 * AddReadySignal runs under the other root, that of the main scene, and needs a SettingsRuntime
 * there.
 */
namespace Vantor.Game;

/// <summary>The scene that is shown while the main scene is built: the splash, then the loading view.</summary>
public static class BootScene
{
    private const int AboveEverything = 100_000;
    private const float SplashSeconds = 1.1f;

    public static SceneDefinition Define(bool quick) => new("Boot", [root => Build(root, quick)]);

    /// <summary>The main scene's end of the boot.</summary>
    public static void AddReadySignal(SceneObject root) => root
        .CreateChild("Ready signal")
        .Add(new MainSceneStartupReadySignal { settingsRuntime = root.GetInChildren<SettingsRuntime>()! });

    private static void Build(SceneObject root, bool quick)
    {
        var boot = root.CreateRect("Boot").Object;
        boot.Add(new Canvas { SortOrder = AboveEverything });
        var background = BootViews.AddBackground(boot);
        var controller = boot.Add(new LoadingSceneController
        {
            targetScene = MainScene.Define(),
            loadingRoot = boot,
            splashScreen = boot.Add(new SplashScreenController
            {
                _backgroundImage = background,
                _splashScreens = quick ? [] : [new(BootViews.AddLogo(boot), Palette.Space, SplashSeconds, 1.06f, 0.8f)],
            }),
            loadingView = BootViews.AddLoadingView(boot),
            shaderPrewarmer = boot.Add(new ShaderPrewarmer()),
        });
        // With no splash screens and no minimum duration, a quick boot lasts only as long as the
        // loading itself.
        if (quick)
            controller.minimumLoadingDurationSeconds = 0;
    }
}
