namespace Vantor.Game;

/// <summary>The tabs of the Home screen, from left to right.</summary>
public enum HomeTab { Processing, UpgradeTree, Lootbox, Artifacts, Stats }

/// <summary>The same tabs, as the HUD is told of them.</summary>
public enum TabState { Processing, SkillTree, Lootbox, Artifacts, Stats }
