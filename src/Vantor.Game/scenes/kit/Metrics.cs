/*
 * Holds the shared sizes as constants, because the kit's builders use several of them as default
 * parameter values, which must be known at compile time.
 */
namespace Vantor.Game;

/// <summary>The sizes that all screens share, in canvas units.</summary>
public static class Metrics
{
    public const float Margin = 32;
    public const float Gap = 16;
    public const float ControlHeight = 64;
    public const float ButtonHeight = 72;
    public const float LargeButtonHeight = 112;
    public const float ControlWidth = 400;

    public const float SmallText = 24;
    public const float BodyText = 28;
    public const float HeadingText = 40;

    /// <summary>
    /// AddPanel's default; dialogs and the artifact count pass their own.
    /// </summary>
    public const float PanelCut = 24;
    public const float ControlCut = 14;
    public const float EdgeWidth = 2;
}
