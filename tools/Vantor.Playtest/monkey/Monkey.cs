namespace Vantor.Playtest;

/// <summary>Something that the monkey may do, and how fond of it it is.</summary>
internal sealed record Whim(float Weight, Action Act);

/// <summary>A restless player: mostly about the game's business, and at its worst during an animation.</summary>
internal sealed class Monkey
{
    private const float MischiefAtRest = 0.25f;
    private const float MischiefInAnimations = 0.45f;

    private readonly TestGame game;
    private readonly Rng whims;
    private readonly Errands errands;
    private readonly Mischief mischief;

    /// <summary>Varies, since only a calm spell gets as far as a boss or the end of the story.</summary>
    private float temper = 1;

    public Monkey(TestGame game, Rng whims, Findings findings)
    {
        (this.game, this.whims) = (game, whims);
        Paws = new Paws(game, whims, findings);
        errands = new Errands(game, Paws, whims, findings);
        mischief = new Mischief(game, Paws, whims, findings);
    }

    public Paws Paws { get; }

    public void Move()
    {
        if (whims.Chance(0.02f))
            temper = whims.Pick([0.05f, 0.3f, 1, 2]);

        if (!whims.Chance(temper * (Sights.IsAnimating ? MischiefInAnimations : MischiefAtRest)))
            Follow(errands.OnOffer());
        else
            Follow(Sights.IsAnimating && whims.Chance(0.5f) ? mischief.Interruptions : mischief.Pranks);

        // Mostly a few frames, so that the next move lands inside whatever this one began.
        game.RunFrames(whims.Range(1, whims.Pick([3, 12, 40])));
    }

    /// <summary>Leaves the devices at rest and the window in front.</summary>
    public void LetGo()
    {
        game.Host.SetSuspended(false);
        game.RegainFocus();
        Paws.ChangeGrip();
    }

    private void Follow(Whim[] choices) =>
        choices[whims.PickWeighted(Array.ConvertAll(choices, whim => whim.Weight))].Act();
}
