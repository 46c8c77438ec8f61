namespace Vantor.Game;

/// <summary>Where the tutorial's arrow stands beside its node, pointing at it.</summary>
public enum TutorialArrowSide { Above, Below }
