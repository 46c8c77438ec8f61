/*
 * Counts foreground play time and launches the store's review flow once enough has built up.
 * OnCreate restores the progress from Preferences, OnUpdate adds to it, and RequestReview starts
 * RunFlowAsync when the counted time and the date allow it. A flow that ends without an error
 * resets the clock and moves the count on, up to MostFlows. A failed one changes neither, so a
 * later request can try again.
 */
using System.Globalization;

namespace Vantor.Game;

/// <summary>
/// Asks for a store review at most twice: after half an hour of play, and an hour later on another day.
/// </summary>
public sealed class GooglePlayReviewManager : Component
{
    public const string PlaytimeKey = "Reviews.GooglePlay.ForegroundSeconds.v1";
    public const string SuccessCountKey = "Reviews.GooglePlay.SuccessfulFlows.v1";
    public const string FirstSuccessDateKey = "Reviews.GooglePlay.FirstSuccessDate.v1";

    private const string DateFormat = "yyyy-MM-dd";
    private const double SaveIntervalSeconds = 60;
    private const double SecondsBeforeFirstFlow = 1800;
    private const double SecondsBeforeSecondFlow = 3600;
    private const int MostFlows = 2;

    public static GooglePlayReviewManager instance = null!;

    private bool _reviewInProgress;
    private double _foregroundSeconds;
    private double _secondsSinceSave;
    private int _successfulFlows;
    private DateOnly? _firstSuccessDate;

    private static DateOnly Today => DateOnly.FromDateTime(VantorGame.Options.Calendar.GetLocalNow().DateTime);

    /// <summary>
    /// Gates both the clock and RequestReview: a flow in progress keeps another from starting, and
    /// after the second success no more time is counted.
    /// </summary>
    private bool IsCountingTime =>
        IsActiveAndEnabled && Application.HasFocus && !Application.IsSuspended && !_reviewInProgress
            && _successfulFlows < MostFlows;

    /// <summary>
    /// The second flow needs a day later than the first success; with no stored date the comparison
    /// is false, and it is not due.
    /// </summary>
    private bool IsEligible => _successfulFlows == 0
        ? _foregroundSeconds >= SecondsBeforeFirstFlow
        : _foregroundSeconds >= SecondsBeforeSecondFlow && Today > _firstSuccessDate;

    /// <summary>Offers a quiet moment; nothing happens unless a review is due.</summary>
    public void RequestReview()
    {
        if (IsCountingTime && IsEligible)
            RunFlowAsync(PlatformServices.Current.Reviews).Forget();
    }

    protected override void OnCreate()
    {
        instance = this;
        // Clamped so that a stored value out of range still selects a valid stage: -3 reads as 0,
        // and 7 as 2, which ends the requests.
        _successfulFlows = Math.Clamp(Preferences.GetInt(SuccessCountKey), 0, MostFlows);
        _foregroundSeconds = Math.Max(0, Preferences.GetFloat(PlaytimeKey));
        var storedDate = Preferences.GetString(FirstSuccessDateKey);
        if (DateOnly.TryParseExact(
            storedDate, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
            _firstSuccessDate = date;
    }

    protected override void OnEnable()
    {
        Application.FocusChanged += OnPresenceChanged;
        Application.SuspendedChanged += OnPresenceChanged;
    }

    protected override void OnDisable()
    {
        Application.FocusChanged -= OnPresenceChanged;
        Application.SuspendedChanged -= OnPresenceChanged;
        SaveCountedTime();
    }

    protected override void OnUpdate()
    {
        if (!IsCountingTime)
            return;
        _foregroundSeconds += Time.RealDelta;
        _secondsSinceSave += Time.RealDelta;
        if (_secondsSinceSave >= SaveIntervalSeconds)
            SaveProgress();
    }

    private void OnPresenceChanged(bool _) => SaveCountedTime();

    private async Task RunFlowAsync(IReviewClient client)
    {
        // Set before the first await, so that a RequestReview during the flow finds IsCountingTime
        // false; the finally block clears it on failure as well.
        _reviewInProgress = true;
        try
        {
            var (ticket, error) = await Callbacks.AnswerTo<(ReviewTicket?, ReviewError)>(
                answer => client.RequestFlow((ticket, error) => answer((ticket, error))));
            if (ticket is null)
            {
                Log.Warning($"In-app review request failed: {error}");
                return;
            }

            error = await Callbacks.AnswerTo<ReviewError>(answer => client.LaunchFlow(ticket, answer));
            if (error != ReviewError.None)
                Log.Warning($"In-app review launch failed: {error}");
            else
                RecordSuccessfulFlow();
        }
        finally
        {
            _reviewInProgress = false;
        }
    }

    private void RecordSuccessfulFlow()
    {
        // The comparison sees the count before the increment, so the second success leaves the
        // first date alone.
        if (_successfulFlows++ == 0)
            _firstSuccessDate = Today;
        // The second threshold is measured from here: 3600 seconds must be played anew, whatever
        // was counted before.
        _foregroundSeconds = 0;
        SaveProgress();
    }

    private void SaveCountedTime()
    {
        // Zero means that nothing was counted since the last write, so several focus or suspend
        // changes in a row cost one write.
        if (_secondsSinceSave > 0)
            SaveProgress();
    }

    private void SaveProgress()
    {
        Preferences.SetFloat(PlaytimeKey, (float)_foregroundSeconds);
        Preferences.SetInt(SuccessCountKey, _successfulFlows);
        Preferences.SetString(
            FirstSuccessDateKey, _firstSuccessDate?.ToString(DateFormat, CultureInfo.InvariantCulture) ?? "");
        Preferences.Save();
        _secondsSinceSave = 0;
    }
}
