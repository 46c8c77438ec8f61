namespace Vantor.Game;

/// <summary>One pip on the way to the next bonus sector.</summary>
public sealed class SectorBonusCounterUI : UiComponent
{
    public required Image fillImage;
    public required FeedbackPlayer mmfPlayer;

    public bool IsLit
    {
        get => fillImage.Object.ActiveSelf;
        set => fillImage.Object.SetActive(value);
    }

    public void LightUp()
    {
        IsLit = true;
        mmfPlayer.Play();
    }
}
