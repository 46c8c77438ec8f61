namespace Vantor.Game;

/// <summary>One podium of the hall, with the artifact that belongs on it.</summary>
public sealed class ArtifactHolder : Component, IInspectable
{
    private const float Reach = 1.25f;
    private const float IntroSeconds = 0.85f;

    /// <summary>How far the relic rises and sinks as it turns.</summary>
    public const float Bob = 0.07f;

    public required ArtifactType artifactType;
    public required Camera camera;
    public required MeshRenderer artifactModel;

    /// <summary>The artifact with its light; a question mark stands in for it until it is found.</summary>
    public required SceneObject exhibit;

    public required SceneObject placeholder;
    public required FeedbackPlayer feedbackPlayer;
    public required ParticleSystem introPS;

    public float hoverScale = 1.2f;
    public float scaleSpeed = 10;

    private double introEndsAt;

    public bool IsHovered { get; set; }
    public bool isPlayingIntro => Time.Now < introEndsAt;

    public void SetShown(bool shown)
    {
        exhibit.SetActive(shown);
        placeholder.SetActive(!shown);
    }

    public void PlayIntroAnimaton()
    {
        introEndsAt = Time.Now + IntroSeconds;
        SetShown(true);
        feedbackPlayer.Play();
        introPS.Play();
        ArtifactHall.PlaySound(AudioManager.instance.artifactPodiumIntro);
    }

    public bool IsAt(Vector2 screenPoint)
    {
        if (!exhibit.IsActive || isPlayingIntro)
            return false;
        var center = camera.WorldToViewportPoint(exhibit.Transform.Position).XY * Screen.Size;
        var pixelsPerUnit = Screen.Height / (2 * camera.OrthographicSize);
        return Vector2.Distance(center, screenPoint) <= Reach * Transform.LocalScale.X * pixelsPerUnit;
    }

    public void Describe(LootTooltip tooltip) => tooltip.ShowTooltip(
        Localisation.Get("Artifacts", $"Artifacts.{artifactType}.Name"),
        Localisation.Get("Artifacts", "Artifacts.Artifact"),
        Palette.Of(LootRarity.Legendary),
        Localisation.Get("Artifacts", $"Artifacts.{artifactType}.Desc", ArtifactManager.BonusPercent(artifactType)));

    protected override void OnUpdate()
    {
        var size = exhibit.Transform.LocalScale;
        var goal = new Vector3(IsHovered ? hoverScale : 1);
        exhibit.Transform.LocalScale = Vector3.Lerp(size, goal, Maths.Clamp01(scaleSpeed * Time.Delta));

        // Many relics are flat, so they turn to and fro rather than show the player their edge.
        var phase = (float)(Time.Now * 0.9 % Math.Tau) + 1.3f * (int)artifactType;
        artifactModel.Transform.LocalEulerAngles = new Vector3(8, 38 * MathF.Sin(phase), 0);
        artifactModel.Transform.LocalPosition = Vector3.Up * Bob * MathF.Sin(2 * phase);
    }
}
