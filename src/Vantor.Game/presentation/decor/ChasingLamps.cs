/*
 * Redraws the whole string from the real clock and each bulb's index alone, so no state passes
 * between frames.
 */
namespace Vantor.Game;

/// <summary>A string of bulbs along which pulses of light run.</summary>
public sealed class ChasingLamps : Renderer
{
    private const float Dimmest = 0.22f;

    public required Mesh bulb;
    public required Vector3[] places;
    public required Color color;
    public float bulbsPerPulse = 8;
    public float pulsesPerSecond = 0.9f;

    public override void Draw(DrawList list)
    {
        for (var i = 0; i < places.Length; i++)
        {
            var phase = Time.RealNow * pulsesPerSecond - i / bulbsPerPulse;
            // Floor keeps the fraction in [0, 1) for negative phases too. By default bulb 4 trails
            // bulb 0 by half a cycle: when bulb 0 is at 1, it has afterglow 0.5, squared 0.25, and
            // brightness 0.415.
            var afterglow = 1 - (float)(phase - Math.Floor(phase));
            var tint = color.Shade(float.Lerp(Dimmest, 1, afterglow * afterglow));
            var placement = Matrix4x4.CreateTranslation(places[i]) * Transform.LocalToWorld;
            list.AddMesh(bulb, ModelMaterials.Painted, placement, tint, default);
        }
    }
}
