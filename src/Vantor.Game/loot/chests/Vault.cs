namespace Vantor.Game;

/// <summary>The room in which chests are opened: how the view closes in, how it shakes, and its light.</summary>
public sealed class Vault : Component
{
    private const float RestingRays = 0.16f;

    public required Camera lootboxCamera;

    /// <summary>Everything that is filmed; scaling it zooms the view.</summary>
    public required Transform set;

    public required MeshRenderer rays;
    public required MeshRenderer trim;
    public required FeedbackPlayer lootboxPlayer;

    /// <summary>Darkens the room behind the cards.</summary>
    public required Graphic shade;

    public float zoom;

    private Color lightColor = Palette.Cyan;
    private Tween? change;
    private Tween? fade;

    public bool IsShakeEnabled { get; set; } = true;

    /// <summary>Without a shake, a short hold gives the burst its weight.</summary>
    public float HoldSeconds => IsShakeEnabled ? 0 : 0.15f;

    public Vector3 OnCanvas(Vector3 point) =>
        Canvas.ScreenToWorld(lootboxCamera.WorldToViewportPoint(point).XY * Screen.Size);

    public void Thud() => Shake(0.09f);

    public void CloseIn(float seconds, Color color)
    {
        lightColor = color;
        Animate(seconds, t => Show(Ease.InQuad.At(t), RestingRays * (1 - t), tint: t));
    }

    public void Blaze()
    {
        Shake(0.24f);
        Animate(1.8f, t => Show(
            1 - Ease.OutBack.At(Maths.Clamp01(t * 4)), Maths.Lerp(1, 0.3f, Ease.InOutSine.At(t)), tint: 1));
    }

    public void Dim() => Fade(0.5f, 0.6f);

    public void Rest()
    {
        Fade(0, 0.2f);
        change?.Kill();
        Show(0, RestingRays, tint: 0);
    }

    private void Fade(float darkness, float seconds)
    {
        fade?.Kill();
        fade = shade.TweenAlpha(darkness, seconds);
    }

    private void Animate(float seconds, Action<float> show)
    {
        change?.Kill();
        change = Tweens.Number(0, 1, seconds, show).WithEase(Ease.Linear);
    }

    private void Show(float closeness, float brightness, float tint)
    {
        set.LocalScale = new Vector3(1 + (zoom - 1) * closeness);
        trim.Tint = Color.Lerp(Palette.Cyan, lightColor, tint);
        rays.Tint = trim.Tint.WithAlpha(brightness);
    }

    private void Shake(float range)
    {
        if (!IsShakeEnabled)
            return;
        lootboxPlayer.Step<ShakeFeedback>().Range = new Vector3(range);
        lootboxPlayer.Play();
    }
}
