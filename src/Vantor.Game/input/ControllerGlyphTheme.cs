/*
 * Turns a controller family and a prompt into a button picture in two steps: the theme picks the
 * family's set, then the set picks the sprite. Unknown becomes Xbox before the first step, so it
 * gets pictures too, and only values outside the enums throw. The default theme takes its sprites
 * from Icons by name.
 */
namespace Vantor.Game;

/// <summary>The face buttons that a prompt can ask for.</summary>
public enum ControllerPrompt { Confirm, Cancel, FaceWest, FaceNorth }

/// <summary>The pictures of one make's face buttons.</summary>
public sealed record ControllerGlyphSet(Sprite confirm, Sprite cancel, Sprite faceWest, Sprite faceNorth)
{
    public Sprite GetSprite(ControllerPrompt prompt) => prompt switch
    {
        ControllerPrompt.Confirm => confirm,
        ControllerPrompt.Cancel => cancel,
        ControllerPrompt.FaceWest => faceWest,
        ControllerPrompt.FaceNorth => faceNorth,
        _ => throw new ArgumentOutOfRangeException(nameof(prompt)),
    };
}

/// <summary>The button pictures of every controller family.</summary>
[ProcessWide]
public sealed record ControllerGlyphTheme(
    ControllerGlyphSet xbox, ControllerGlyphSet playStation, ControllerGlyphSet nintendo)
{
    /// <summary>
    /// Built on the first read and kept, so later reads share one theme.
    /// </summary>
    public static ControllerGlyphTheme Default => field ??= new(SetOf("xbox"), SetOf("playstation"), SetOf("nintendo"));

    public ControllerGlyphSet GetSet(ControllerFamily family) => ControllerFamilyPolicy.GetGlyphFamily(family) switch
    {
        ControllerFamily.Xbox => xbox,
        ControllerFamily.PlayStation => playStation,
        ControllerFamily.Nintendo => nintendo,
        _ => throw new ArgumentOutOfRangeException(nameof(family)),
    };

    public Sprite GetSprite(ControllerFamily family, ControllerPrompt prompt) => GetSet(family).GetSprite(prompt);

    /// <summary>
    /// The make is the prefix of four icon names: "xbox" asks for "xbox-confirm", "xbox-cancel",
    /// "xbox-west" and "xbox-north".
    /// </summary>
    private static ControllerGlyphSet SetOf(string make) => new(
        Icons.Get($"{make}-confirm"),
        Icons.Get($"{make}-cancel"),
        Icons.Get($"{make}-west"),
        Icons.Get($"{make}-north"));
}
