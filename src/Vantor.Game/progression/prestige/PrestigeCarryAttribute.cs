namespace Vantor.Game;

/// <summary>Says what a prestige that begins a new game does with a saved member of <see cref="GameData"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class PrestigeCarryAttribute : Attribute;

/// <summary>The new game goes on with the value of the game before, or does so only while a perk is unlocked.</summary>
public sealed class KeptByPrestigeAttribute : PrestigeCarryAttribute
{
    public KeptByPrestigeAttribute()
    {
    }

    public KeptByPrestigeAttribute(PrestigeType perk) => Perk = perk;

    /// <summary>The perk without which the member starts afresh.</summary>
    public PrestigeType? Perk { get; }
}

/// <summary>The new game starts the member afresh.</summary>
public sealed class ResetByPrestigeAttribute : PrestigeCarryAttribute;

/// <summary>The new game starts the member afresh, and then the named rule of the prestige sets it.</summary>
public sealed class SetByPrestigeAttribute(string rule) : PrestigeCarryAttribute
{
    public string Rule { get; } = rule;
}
