namespace Vantor.Engine;

/// <summary>What touches in this physics step and what touched in the last, which tells the new contacts.</summary>
internal sealed class ContactLog
{
    private readonly List<ContactPair> begun = [];
    private HashSet<(int, int)> current = [];
    private HashSet<(int, int)> previous = [];

    public void BeginStep()
    {
        (current, previous) = (previous, current);
        current.Clear();
        begun.Clear();
    }

    public void Add(ContactPair touch)
    {
        if (current.Add(touch.Key) && !previous.Contains(touch.Key))
            begun.Add(touch);
    }

    public void AnnounceNewContacts()
    {
        foreach (var touch in begun)
            touch.Announce();
    }
}
