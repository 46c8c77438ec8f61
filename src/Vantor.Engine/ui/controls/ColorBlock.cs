namespace Vantor.Engine;

/// <summary>What a control shows of the player's attention; a later state outranks an earlier one.</summary>
public enum ControlState { Normal, Focused, Hovered, Pressed, Disabled }

/// <summary>The tint of a control's target graphic in each state.</summary>
public readonly record struct ColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled)
{
    public static ColorBlock Plain => new(Color.White, Color.White, Color.White, Color.White, Color.White);

    public Color For(ControlState state) => state switch
    {
        ControlState.Focused => Selected,
        ControlState.Hovered => Highlighted,
        ControlState.Pressed => Pressed,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };
}
