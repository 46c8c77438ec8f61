/*
 * Animates a button through a feedback player for hover and through tween sequences for clicks,
 * pulses and shrinking. The scale and rotation taken at creation are the rest pose, and every
 * animation first calls ReturnToRest, which stops whatever runs and restores that pose, so effects
 * never build on a half-finished one. A click bars hover feedback until the button is back at
 * rest. The border is separate: it follows focus, and shows it only while the input mode uses
 * navigation.
 */
namespace Vantor.Game;

/// <summary>Gives a button its feel: a wobble and a sound on hover, a squash on click, a lit border in focus.</summary>
public sealed class ButtonFeedback : Component, IHoverHandler, ISelectHandler
{
    /// <summary>The ship's cyan: red says danger or too dear, and a focused button is neither.</summary>
    public static readonly Color FocusColor = Palette.Cyan;

    /// <summary>
    /// The rotation spring's rate in radians a second, which turns a bump's speed into its widest swing.
    /// </summary>
    private const float SpringRate = 30;

    public required Image[] borderImages;

    /// <summary>Shows the focus border when next enabled (in the focus colour, whatever the name says).</summary>
    public bool setBorderToRedOnEnable;
    public bool playExtendedClick;
    public bool scaleToZeroAfterClick;
    public bool playFeedbackOnEnable;
    public bool overrideScale;
    public float overrideXScale;
    public float overrideYScale;
    public float rotationAmount;
    public float yBounceAmount = 30;
    public float altTargetScale = 1.1f;
    public bool overrideFeedbackPlayerDefaults;
    public float bumpRotationMin = 200;
    /// <summary>
    /// The peak of the hover's scaling as a factor of the rest size; the feedback step takes the
    /// part above 1, so 1.15 becomes 0.15.
    /// </summary>
    public float scaleRemapCurveOne = 1.15f;

    private readonly float inTweenDuration1 = 0.03f;
    private readonly float outTweenDuration1 = 0.12f;
    private readonly float inTweenDuration2 = 0.03f;
    private readonly float outTweenDuration2 = 0.065f;
    private readonly float inTweenDuration3 = 0.065f;
    private readonly float outTweenDuration3 = 0.13f;
    private readonly float scaleToZeroDuration = 0.5f;
    private readonly float altInDuration = 0.3f;
    private readonly float altOutDuration = 0.3f;
    private readonly float xScale = 1.3f;
    private readonly float yScale = 0.8f;

    /// <summary>
    /// False while a click or a shrink plays, so that a hover cannot cut it short. ReturnToRest
    /// sets it to true again.
    /// </summary>
    private bool canPlayHoverFeedback = true;
    private FeedbackPlayer feedbackPlayer = null!;
    private Button button = null!;
    private Tween? clickSequence;
    private Tween? pulseSequence;
    private Vector3 restScale;
    private Quaternion restRotation;

    // Taken when a bounce starts: a layout or a slide may have moved the button since it was created.
    private Vector2? positionBeforeBounce;

    private static bool UsesNavigation => GameInputService.Instance.UsesNavigation;

    public void OnClick()
    {
        // An earlier listener may already have hidden the button.
        if (IsActiveAndEnabled)
            PlayClickTween();
        AudioManager.instance.PlayClip(AudioManager.instance.buttonPressed, AudioChannel.UI);
    }

    /// <summary>
    /// Swells the button and lets it sink back. Hover feedback stays allowed, and a hover then ends
    /// the pulse through ReturnToRest.
    /// </summary>
    public void PlayScaleTween()
    {
        ReturnToRest();
        pulseSequence = NewSequence()
            .Append(Transform.TweenScale(altTargetScale, altInDuration))
            .Append(Transform.TweenScale(restScale, altOutDuration).WithEase(Ease.InQuad));
    }

    public void ScaleToZeroOverTime()
    {
        ReturnToRest();
        // Must follow ReturnToRest, which would lift the bar again.
        canPlayHoverFeedback = false;
        clickSequence = NewSequence()
            .Append(Transform.TweenScale(0, scaleToZeroDuration))
            .OnComplete(() => Object.SetActive(false));
    }

    public void SetBorderColor(Color color)
    {
        // The alpha belongs to whoever fades the button in.
        foreach (var image in borderImages)
            image.Color = color.WithAlpha(image.Alpha);
    }

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => PlayHoverFeedback();

    void ISelectHandler.OnSelect()
    {
        ShowFocus();
        // With a pointer, the hover itself already plays the feedback; with navigation, selection
        // takes its place.
        if (UsesNavigation)
            PlayHoverFeedback();
    }

    void ISelectHandler.OnDeselect() => SetBorderColor(Color.White);

    protected override void OnCreate()
    {
        feedbackPlayer = Object.Require<FeedbackPlayer>();
        button = Object.Require<Button>();
        button.Clicked += OnClick;
        restScale = Transform.LocalScale;
        restRotation = Transform.LocalRotation;
        // The override leaves the feedback steps with the amounts set up on the player itself.
        if (overrideFeedbackPlayerDefaults)
            return;
        feedbackPlayer.Step<ScaleFeedback>().Amount = new Vector3(scaleRemapCurveOne - 1);
        // The widest swing is speed divided by rate: 200 / 30 gives about 6.7 degrees, around X
        // and Y but not Z.
        feedbackPlayer.Step<RotationSpringFeedback>().Degrees = new Vector3(1, 1, 0) * bumpRotationMin / SpringRate;
    }

    protected override void OnEnable()
    {
        // Paired with the removal in OnDisable; otherwise the service would go on calling a
        // disabled button and hold on to it.
        GameInputService.Instance.ModeChanged += OnModeChanged;
        ReturnToRest();
        ShowFocus();
        // Comes after ShowFocus, which would paint over it. The request holds for one enabling
        // only, and OnDisable clears it too, so it has to be made while the button is disabled.
        if (setBorderToRedOnEnable)
            SetBorderColor(FocusColor);
        setBorderToRedOnEnable = false;
        if (playFeedbackOnEnable)
            feedbackPlayer.Play();
    }

    protected override void OnDisable()
    {
        GameInputService.Instance.ModeChanged -= OnModeChanged;
        ReturnToRest();
        setBorderToRedOnEnable = false;
    }

    private void OnModeChanged(ShipControlMode mode) => ShowFocus();

    private void ShowFocus() => SetBorderColor(button.IsFocused && UsesNavigation ? FocusColor : Color.White);

    private void PlayHoverFeedback()
    {
        if (!canPlayHoverFeedback || !button.Interactable)
            return;
        ReturnToRest();
        feedbackPlayer.Play();
        AudioManager.instance.PlayClip(AudioManager.instance.buttonHover, AudioChannel.UI);
    }

    private void PlayClickTween()
    {
        ReturnToRest();
        canPlayHoverFeedback = false;
        // The defaults make the button 1.3 times as wide and 0.8 times as high. The factors
        // multiply the rest scale, so a button that rests at another size keeps its proportions.
        var squash = overrideScale ? new Vector3(overrideXScale, overrideYScale, 1) : new Vector3(xScale, yScale, 1);
        var sequence = NewSequence()
            .Append(Transform.TweenScale(restScale * squash, inTweenDuration1))
            .Append(Transform.TweenScale(restScale, outTweenDuration1).WithEase(Ease.OutBack));
        if (playExtendedClick)
            AppendBounce(sequence, squash);
        // Either ending passes through ReturnToRest, which allows hover feedback again; the shrink
        // then bars it once more. The plain click takes 0.15 seconds, and the bounce adds 0.29.
        clickSequence = sequence.OnComplete(scaleToZeroAfterClick ? ScaleToZeroOverTime : ReturnToRest);
    }

    /// <summary>
    /// Adds a hop that tilts and stretches the button, a landing, and a second squash. Each Append
    /// starts a step, and the Joins after it run alongside.
    /// </summary>
    private void AppendBounce(Sequence sequence, Vector3 squash)
    {
        // Saved so that ReturnToRest can put the button back if the bounce is cut off in mid-air.
        positionBeforeBounce = Object.RectTransform.AnchoredPosition;
        var restY = Transform.LocalPosition.Y;
        sequence
            .Append(Transform.TweenSpin(new Vector3(0, 0, rotationAmount), inTweenDuration2))
            .Join(Transform.TweenLocalY(restY + yBounceAmount, inTweenDuration2))
            .Join(Transform.TweenScale(restScale * new Vector3(squash.Y, squash.X, 1), inTweenDuration2))
            .Append(Transform.TweenLocalRotation(restRotation.EulerAngles, outTweenDuration2).WithEase(Ease.InQuad))
            .Join(Transform.TweenLocalY(restY, outTweenDuration2))
            .Join(Transform.TweenScale(restScale, outTweenDuration2).WithEase(Ease.InQuad))
            .Append(Transform.TweenScale(restScale * squash, inTweenDuration3))
            .Append(Transform.TweenScale(restScale, outTweenDuration3).WithEase(Ease.InQuad));
    }

    private Sequence NewSequence()
    {
        var sequence = new Sequence();
        // Tweens follow the feedback player's choice of clock, so both kinds of animation treat a
        // change of game speed alike.
        sequence.InRealTime(feedbackPlayer.RealTime);
        return sequence;
    }

    /// <summary>
    /// Stops all motion before it writes the pose, since a tween still running would overwrite it.
    /// Safe to call with nothing running, as the sequences may be null.
    /// </summary>
    private void ReturnToRest()
    {
        feedbackPlayer.Stop();
        clickSequence?.Kill();
        pulseSequence?.Kill();
        clickSequence = pulseSequence = null;
        canPlayHoverFeedback = true;
        Transform.LocalScale = restScale;
        Transform.LocalRotation = restRotation;
        if (positionBeforeBounce is { } position)
            Object.RectTransform.AnchoredPosition = position;
        // Forgotten once used, so that a later call does not undo a move made by a layout in the
        // meantime.
        positionBeforeBounce = null;
    }
}
