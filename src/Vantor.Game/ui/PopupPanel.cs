namespace Vantor.Game;

/// <summary>A modal panel that unfolds over a dimmed screen and keeps the focus while it is open.</summary>
public sealed class PopupPanel : Component
{
    private const float BackdropAlpha = 0.8f;

    public required RectTransform panel;
    public required Image backdrop;

    /// <summary>Puts the focus on the control that the panel starts on.</summary>
    public Action? selectDefault;

    public float duration = 0.2f;

    private ISelectionScope? scope;
    private Tween? motion;

    /// <summary>Whether any of it is on screen, which it still is while it closes.</summary>
    public bool IsShown => panel.Object.ActiveSelf;

    public bool IsOpen => scope is not null;

    public void Open()
    {
        if (IsOpen)
            return;

        panel.LocalScale = new Vector3(1, 0, 1);
        backdrop.Alpha = 0;
        Show(true);
        Fold(1, Ease.OutBack);
        scope = SelectionScopeManager.Register(panel.Object, selectDefault);
        selectDefault?.Invoke();
    }

    /// <summary>Folds the panel away and hands the focus back to whatever lies beneath.</summary>
    public void Close()
    {
        if (!IsOpen)
            return;

        ReleaseFocus();
        Fold(0, Ease.InBack).OnComplete(() => Show(false));
        ButtonSelectorManager.instance.SetFBForGamestate();
    }

    public void HideAtOnce()
    {
        ReleaseFocus();
        motion?.Kill();
        Show(false);
    }

    private void ReleaseFocus()
    {
        if (scope?.Contains(EventSystem.Selected) == true)
            EventSystem.Select(null);
        SelectionScopeManager.Unregister(scope);
        scope = null;
    }

    private Tween Fold(float openness, Ease ease)
    {
        motion?.Kill();
        return motion = new Sequence()
            .Append(panel.TweenScale(new Vector3(1, openness, 1), duration).WithEase(ease))
            .Join(backdrop.TweenAlpha(openness * BackdropAlpha, duration).WithEase(ease))
            .InRealTime();
    }

    private void Show(bool isShown)
    {
        backdrop.Object.SetActive(isShown);
        panel.Object.SetActive(isShown);
    }
}
