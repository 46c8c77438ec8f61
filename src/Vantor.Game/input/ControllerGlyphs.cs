namespace Vantor.Game;

/// <summary>Shows its images only while a controller is in use.</summary>
public sealed class ControllerButton : Component
{
    public required Image[] glyphs;

    protected override void OnEnable()
    {
        GameInputService.Instance.ModeChanged += Apply;
        Apply(GameInputService.Instance.CurrentMode);
    }

    // A service that is already gone is not brought back only to be left.
    protected override void OnDisable() => GameInputService.Current?.ModeChanged -= Apply;

    private void Apply(ShipControlMode mode)
    {
        foreach (var glyph in glyphs)
            glyph.Enabled = mode == ShipControlMode.Controller;
    }
}

/// <summary>Keeps a button's picture in step with the make of the active controller.</summary>
public abstract class ControllerGlyphSwapper : Component
{
    public required ControllerPrompt prompt;
    public ControllerGlyphTheme glyphTheme = ControllerGlyphTheme.Default;

    public void UpdateControllerSprite(ControllerFamily family) => Show(glyphTheme.GetSprite(family, prompt));

    protected abstract void Show(Sprite glyph);

    protected override void OnEnable()
    {
        GameInputService.Instance.ControllerFamilyChanged += UpdateControllerSprite;
        UpdateControllerSprite(GameInputService.Instance.ActiveControllerFamily);
    }

    protected override void OnDisable() => GameInputService.Current?.ControllerFamilyChanged -= UpdateControllerSprite;
}

/// <summary>Shows the button in the image on its own object.</summary>
public sealed class ControllerSpriteSwapper : ControllerGlyphSwapper
{
    protected override void Show(Sprite glyph) => Object.Require<Image>().Sprite = glyph;
}

/// <summary>Shows the button wherever the text of the label on its own object has a bare sprite tag.</summary>
public sealed class ControllerSpriteSwapperTMPText : ControllerGlyphSwapper
{
    protected override void Show(Sprite glyph) => Object.Require<Label>().InlineSprite = glyph;
}
