namespace Vantor.Game;

/// <summary>The visible part of a peg, which trembles, pops and flies in while the peg itself stands fast.</summary>
public sealed class PegLook : Component
{
    private const float ShakeDistance = 0.2f;
    private const float IntroStartY = -50;
    private const float IntroOvershoot = 0.5f;

    public required MeshRenderer model;

    /// <summary>The ring that counts the rarity in segments.</summary>
    public required MeshRenderer rankRing;

    public required FeedbackPlayer hitFeedback;
    public required FeedbackPlayer upgradeFeedback;

    public void Show(PlinkoPegType type, PlinkoPegRarity rarity, float radius)
    {
        model.Mesh = PegMeshes.Of(type);
        model.Material = rankRing.Material = PegMaterials.Of(type, rarity);
        model.Transform.LocalScale = new Vector3(2 * radius);
        rankRing.Mesh = PegMeshes.RankRing(rarity);

        // A white flash would wash the colours out of a busy board.
        var glow = Color.Lerp(PegMaterials.GlowOf(rarity), Color.White, 0.3f);
        hitFeedback.Step<FlashFeedback>().Color = glow.WithAlpha(0.85f);
    }

    public void PlayHit(Vector3 direction)
    {
        hitFeedback.Step<ShakeFeedback>().Range = direction * ShakeDistance;
        hitFeedback.Play();
    }

    /// <summary>Shoots up from below the machine to its place.</summary>
    public void FlyIn(float duration)
    {
        Transform.KillTweens();
        Transform.LocalPosition = Vector3.Up * IntroStartY;
        Transform.TweenLocalY(0, duration).WithEase(Ease.OutBack, IntroOvershoot).OnComplete(() =>
        {
            PlayHit(Vector3.Up);
            PlinkoManager.PlaySound(AudioManager.instance.plinkoTweenIn);
        });
    }
}
