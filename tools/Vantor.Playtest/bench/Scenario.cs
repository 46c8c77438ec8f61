namespace Vantor.Playtest;

/// <summary>A crowd that is held at its size for as long as it is measured.</summary>
internal abstract class Scenario(string name)
{
    public string Name => name;

    /// <summary>Plays a fresh game from the title to where the crowd is.</summary>
    public abstract void Stage(TestGame game);

    /// <summary>Runs before each frame, to replace what the last one used up.</summary>
    public abstract void Sustain(TestGame game);

    /// <summary>The things that must be alive and in view whenever a frame begins.</summary>
    public abstract IReadOnlyList<Census> Crowd { get; }
}

/// <summary>Counts one kind of live thing, frame after frame.</summary>
internal sealed class Census(string name, int required, Func<int> count)
{
    private long total;
    private int frames;

    public string Name => name;
    public int Least { get; private set; } = int.MaxValue;
    public double Mean => (double)total / frames;
    public bool WasHeld => Least >= required;

    public void Take()
    {
        var now = count();
        Least = Math.Min(Least, now);
        total += now;
        frames++;
    }
}
