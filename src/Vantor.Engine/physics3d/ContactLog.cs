namespace Vantor.Engine;

/// <summary>What touches in this physics step and what touched in the last, from which the callbacks follow.</summary>
internal sealed class ContactLog
{
    private List<ContactPair> current = [];
    private List<ContactPair> previous = [];
    private HashSet<(int, int)> currentKeys = [];
    private HashSet<(int, int)> previousKeys = [];

    public void BeginStep()
    {
        (current, previous) = (previous, current);
        (currentKeys, previousKeys) = (previousKeys, currentKeys);
        current.Clear();
        currentKeys.Clear();
    }

    public void Add(ContactPair touch)
    {
        if (currentKeys.Add(touch.Key))
            current.Add(touch);
    }

    public void AnnounceChanges()
    {
        foreach (var touch in previous)
        {
            if (!currentKeys.Contains(touch.Key))
                touch.Announce(ContactPhase.Exit);
        }

        foreach (var touch in current)
        {
            if (!previousKeys.Contains(touch.Key))
                touch.Announce(ContactPhase.Enter);
        }
    }

    public void AnnounceStays()
    {
        foreach (var touch in current)
        {
            if (touch.IsTrigger)
                touch.Announce(ContactPhase.Stay);
        }
    }
}
