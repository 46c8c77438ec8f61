namespace Vantor.Game;

/// <summary>One achievement on the achievements screen, in its locked look or its unlocked one.</summary>
public sealed record AchievementTile(
    AchievementIdentifier Achievement, SceneObject Locked, SceneObject Unlocked, Label Name, Transform Emblem)
{
    public void Show(bool isUnlocked)
    {
        Locked.SetActive(!isUnlocked);
        Unlocked.SetActive(isUnlocked);
        Name.Color = isUnlocked ? Palette.Text : Palette.DimText;
    }

    public void Pop(float delay)
    {
        Emblem.KillTweens();
        Emblem.LocalScale = Vector3.Zero;
        Emblem.TweenScale(Vector3.One, 0.3f).WithEase(Ease.OutBack).WithDelay(delay).InRealTime();
    }
}
