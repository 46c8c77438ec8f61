namespace Vantor.Game;

/// <summary>The pool of a weapon that goes off by chance, in a volley if it has been upgraded to.</summary>
public abstract class ChanceWeaponPool<T> : PoolBaseClass<T> where T : Component
{
    private const float StoredShotChance = 0.5f;
    private const float VolleyGap = 0.1f;

    private readonly List<double> shotsDue = [];

    protected static GameStats Stats => GameStats.instance;
    protected static bool IsMining => GameManager.instance.gameState == GameManager.GameState.Mining;

    /// <summary>Takes back all that is in the field, and forgets the rest of any volley.</summary>
    public void Clear()
    {
        shotsDue.Clear();
        ForEachActive(ReturnObject);
    }

    protected abstract void FireByChance();

    /// <summary>Stored shots come first: they show a new upgrade off long before its small chance would.</summary>
    protected void Roll(bool hasStore, ref int stored, float chance, int extraShots)
    {
        if (hasStore && stored > 0 && Rng.Rules.Chance(StoredShotChance))
        {
            stored--;
            FireByChance();
        }
        else if (IsMining && Rng.Rules.Chance(chance))
        {
            FireByChance();
            for (var shot = 1; shot <= extraShots; shot++)
                FireAfter(shot * VolleyGap);
        }
    }

    protected void FireAfter(float seconds) => shotsDue.Add(Time.Now + seconds);

    protected override void OnUpdate()
    {
        for (var i = shotsDue.Count - 1; i >= 0; i--)
        {
            if (shotsDue[i] > Time.Now)
                continue;
            shotsDue.RemoveAt(i);
            FireByChance();
        }
    }
}
