/*
 * Shows the fuel level and fits the bar's width to the tank and to the room on screen. Show sets
 * the text, the fill and the low flag, which OnUpdate turns into the throb. RefreshFuelBarLayout
 * stores the capacity and sets the width, and OnUpdate repeats it when the room changes. OnCreate
 * records the starting width and fill colour that the layout and the bump build on, so it must run
 * before them.
 */
namespace Vantor.Game;

/// <summary>The tank's gauge. It is as long as the tank is large, and throbs red when little is left.</summary>
public sealed class FuelBar : Component
{
    private const float BumpSeconds = 0.3f;
    private const float LowShare = 0.2f;
    private const float ThrobSpeed = 9;

    public static FuelBar instance = null!;

    public required RectTransform fuelBarUIRect;
    public required RectTransform fuelBarLayoutBounds;
    public required UIImageBorder uiImageBorder;
    public required Label fuelRemainingText;
    public required Image fuelFillImage;
    public required Image warningIcon;

    public float widthIncreasePerFuel;
    public float nominalBaseFuel = 5;
    public float nominalMaximumWidth = 1860;
    public float fuelBarRightMargin = 1;
    public float fuelBarBumpScale = 1.2f;

    private float baseWidth;
    private float capacity;
    private float cachedAvailableMaximumWidth = float.NaN;
    private Color fillColor;
    private bool isLow;

    public void Show(float fuel, float totalFuelCapacity)
    {
        // A capacity of zero or less gives a share of 0 instead of a division by zero, and so
        // counts as low. The limit itself is low too: 2 of 10 gives 0.2.
        var share = totalFuelCapacity > 0 ? Maths.Clamp01(fuel / totalFuelCapacity) : 0;
        fuelRemainingText.SetText($"{MathF.Max(fuel, 0):F1}/{totalFuelCapacity:0.##}");
        fuelFillImage.FillAmount = share;
        isLow = share <= LowShare;
        warningIcon.Enabled = isLow;
    }

    public void RefreshFuelBarLayout(float totalFuelCapacity)
    {
        capacity = totalFuelCapacity;
        cachedAvailableMaximumWidth = AvailableMaximumWidth();
        fuelBarUIRect.Width = FuelBarLayoutPolicy.CalculateDisplayWidth(
            capacity,
            nominalBaseFuel,
            baseWidth,
            widthIncreasePerFuel,
            nominalMaximumWidth,
            cachedAvailableMaximumWidth);
        uiImageBorder.RefreshBorders();
    }

    public void BumpFuelBar()
    {
        var overhang = uiImageBorder.Overhang;
        // Only the widening is held to the room there is; the height takes the full
        // fuelBarBumpScale.
        var widening = FuelBarLayoutPolicy.CalculateConstrainedBumpScale(
            fuelBarUIRect.Width, overhang, overhang + AvailableMaximumWidth(), fuelBarBumpScale);

        fuelBarUIRect.KillTweens();
        fuelBarUIRect.LocalScale = new Vector3(widening, fuelBarBumpScale, 1);
        fuelBarUIRect.TweenScale(Vector3.One, BumpSeconds);
        fuelFillImage.Color = Color.White;
        fuelFillImage.TweenColor(fillColor, BumpSeconds);
    }

    protected override void OnCreate()
    {
        instance = this;
        baseWidth = fuelBarUIRect.Width;
        capacity = nominalBaseFuel;
        fillColor = fuelFillImage.Color;
    }

    protected override void OnUpdate()
    {
        if (!fuelBarUIRect.Object.IsActive)
            return;

        // Negated so that the NaN the cache starts with counts as a change: a comparison with NaN
        // is false, so the first update lays the bar out.
        if (!(MathF.Abs(AvailableMaximumWidth() - cachedAvailableMaximumWidth) < 0.01f))
            RefreshFuelBarLayout(capacity);

        // While fuel is low this swings between 0.2 and 1, so the icon never quite vanishes;
        // otherwise 0 hides it and leaves the tint white. The throb uses Tint because the bump is
        // animating Color.
        var throb = isLow ? 0.6f + 0.4f * MathF.Sin((float)Time.Now * ThrobSpeed) : 0;
        fuelFillImage.Tint = Color.Lerp(Color.White, new Color(1, 0.3f, 1), throb);
        warningIcon.Alpha = throb;
    }

    private float AvailableMaximumWidth()
    {
        var bounds = fuelBarLayoutBounds.Rect;
        // Bounds without a width would leave the bar no room at all, so the nominal maximum stands
        // in.
        if (bounds.Width <= float.Epsilon)
            return nominalMaximumWidth;

        var leftInset = fuelBarUIRect.BoundsIn(fuelBarLayoutBounds).X - bounds.X;
        return FuelBarLayoutPolicy.CalculateAvailableMaxWidth(
            bounds.Width, leftInset, uiImageBorder.Overhang, fuelBarRightMargin, nominalMaximumWidth);
    }
}
