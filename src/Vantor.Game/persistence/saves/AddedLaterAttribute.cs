namespace Vantor.Game;

/// <summary>
/// Marks a saved field that records of the same layout version written by earlier builds lack, so that its absence
/// is no damage: such a record reads it as in a new game.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AddedLaterAttribute : Attribute;
