/*
 * Draws a target's health as flat quads above it and remembers the last loss for the trail.
 * InitialiseBar ties bar and owner to each other, SetHealth records each change, and ReturnToPool
 * undoes the tie. Nothing is updated per frame: the trail is worked out from the time since the
 * last change whenever it is read.
 */
namespace Vantor.Game;

/// <summary>The gauge that floats above a damaged target, a pale trail marking what it has just lost.</summary>
public sealed class HealthBar : Renderer
{
    private const float Lift = 12;
    private const float Gap = 0.55f;
    private const float Rim = 0.09f;
    private const float SmallestSliver = 0.07f;
    private const float LossLingers = 0.2f;
    private const float CatchUpPerSecond = 2.5f;

    private float shareBeforeLoss;
    private double lossTime;

    public InteractableBase? Owner { get; private set; }

    /// <summary>The share of the health that is left.</summary>
    public float Share { get; private set; }

    /// <summary>
    /// Holds for 0.2 seconds and then shrinks by 2.5 a second, but not below Share. After a drop
    /// from 1 to 0.4 it meets the new share 0.2 + 0.6 / 2.5 = 0.44 seconds after the hit.
    /// </summary>
    private float Trail =>
        MathF.Max(Share, shareBeforeLoss - MathF.Max(0, (float)(Time.Now - lossTime) - LossLingers) * CatchUpPerSecond);

    public void InitialiseBar(InteractableBase owner)
    {
        Owner = owner;
        owner.healthBar = this;
        Share = shareBeforeLoss = 1;
        Object.SetActive(true);
    }

    public void SetHealth(float current, float max)
    {
        // Must be read before the two lines below change what it depends on. A second hit then
        // continues from where the trail stands, not from the older, higher share.
        shareBeforeLoss = Trail;
        lossTime = Time.Now;
        Share = max > 0 ? Maths.Clamp01(current / max) : 0;
    }

    /// <summary>Also makes the owner forget the bar, which may be someone else's next.</summary>
    public void ReturnToPool()
    {
        // Both ends of the tie are cleared before the bar goes back. An owner that shatters and is
        // then deactivated asks twice, and the second time finds no bar.
        Owner?.healthBar = null;
        Owner = null;
        HealthBarPool.instance.ReturnObject(this);
    }

    public override void Draw(DrawList list)
    {
        if (Owner is null)
            return;

        // A boss has a fixed width, while other bars grow with their target: a radius of 1 gives
        // 1.2 + 0.8 = 2.
        var size = Owner.IsBoss ? new Vector2(9, 0.55f) : new Vector2(1.2f + Owner.Radius * 0.8f, 0.24f);
        var above = Owner.Radius * (Owner.IsBoss ? 1.35f : 1) + Gap;
        var corner = Owner.Transform.Position + new Vector3(-size.X / 2, Lift, above);
        var rim = new Vector3(Rim, 0, Rim);
        // A share of 0.01 is drawn as 0.07, so that a living target still shows some colour; at
        // zero nothing is drawn.
        var shown = Share > 0 ? MathF.Max(Share, SmallestSliver) : 0;
        list.QuadOrder = DrawList.DefaultQuadOrder;
        Fill(list, corner - rim, size + new Vector2(2 * Rim), Palette.Space.WithAlpha(0.9f));
        Fill(list, corner, size, Palette.PanelEdge);
        // Laid after the background and before the health, so that only the part just lost shows
        // beyond the health.
        Fill(list, corner, size with { X = size.X * Trail }, Palette.Text);
        Fill(list, corner, size with { X = size.X * shown }, Owner.IsBoss ? Palette.Essence : ColorOf(Share));
    }

    /// <summary>
    /// The bounds belong to the lower colour: exactly 0.6 is amber and exactly 0.3 is danger.
    /// </summary>
    private static Color ColorOf(float share) => share switch
    {
        > 0.6f => Palette.Good,
        > 0.3f => Palette.Amber,
        _ => Palette.Danger,
    };

    private static void Fill(DrawList list, Vector3 corner, Vector2 size, Color color)
    {
        var (across, up) = (Vector3.Right * size.X, Vector3.Forward * size.Y);
        var shaded = color.Shade(0.8f);
        list.AddQuad(
            null,
            new QuadVertex(corner, default, shaded),
            new QuadVertex(corner + up, default, color),
            new QuadVertex(corner + up + across, default, color),
            new QuadVertex(corner + across, default, shaded));
    }
}
