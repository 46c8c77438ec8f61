namespace Vantor.Game;

/// <summary>A faster ship.</summary>
public sealed class UD_IncreaseSpeed : UpgradeDefinition
{
    public float speedPerLevel = 1;

    public override object Amount => speedPerLevel;

    public override void Apply() => Stats.maxPlayerSpeed += speedPerLevel;
}

/// <summary>More shield layers.</summary>
public sealed class UD_Shields : UpgradeDefinition
{
    public int additionalHealth;

    public override object Amount => additionalHealth;

    public override void Apply() => Stats.playerMaxHealth += additionalHealth;
}

/// <summary>Each new sector restores the shield.</summary>
public sealed class UD_ShieldRecharge : UpgradeDefinition
{
    public override void Apply() => Stats.hasUnlockedShieldRecharge = true;
}

/// <summary>Opens the way to the next sector.</summary>
public sealed class UD_WarpDrive : UpgradeDefinition
{
    public override void Apply() => Stats.isWarpDriveUnlocked = true;
}

/// <summary>Multiplies the speed at which the warp drive charges.</summary>
public sealed class UD_FasterWarp : UpgradeDefinition
{
    public float warpDurationPercentDecrease;

    public override object Amount => warpDurationPercentDecrease;

    public override void Apply() => Stats.nextSectorFillSpeed *= warpDurationPercentDecrease;
}

/// <summary>Shows the count of warps to the next bonus sector.</summary>
public sealed class UD_UnlockBonusSectorCounter : UpgradeDefinition
{
    public override void Apply() => GameManager.instance.UnlockBonusSectorCounter();
}

/// <summary>A wider collector ring.</summary>
public sealed class UD_CollectorRadius : UpgradeDefinition
{
    public float increaseAmount;

    public override object Amount => increaseAmount;

    public override void Apply()
    {
        Stats.AddToCollecterRadius(increaseAmount);
        if (!Stats.consolationDrop)
            return;
        Stats.duplipegAndRefinerTimer = Stats.duplipegAndRefinerThreshold - Rng.Rules.Range(0, 8);
        Stats.consolationDrop = false;
    }
}

/// <summary>The ore of more rocks flies to the ship by itself.</summary>
public sealed class UD_AutoCollect : UpgradeDefinition
{
    public float chanceIncrease;

    public override object Amount => chanceIncrease;

    public override void Apply() => Stats.autoCollectChance += chanceIncrease;
}

/// <summary>Running dry may pull in all loose ore.</summary>
public sealed class UD_CollectOreOnOutOfFuel : UpgradeDefinition
{
    public float chancePercentIncrease;

    public override object Amount => chancePercentIncrease;

    public override void Apply() => Stats.chanceToCollectAllOreOnOutOfFuel += chancePercentIncrease;
}

/// <summary>Opens the stats tab.</summary>
public sealed class UD_UnlockStats : UpgradeDefinition
{
    public override void Apply()
    {
        Stats.hasUnlockedStats = true;
        TabManager.instance.statsTabButton.SetActive(true);
        if (!Stats.hasPrestiged)
            TabManager.instance.statsNotificationButton.SetActive(true);
        ButtonSelectorManager.instance.UpdateTabNavigation();
    }
}

/// <summary>The prestige button, which asks instead of buying a level.</summary>
public sealed class UD_Prestige : UpgradeDefinition
{
    public override void Apply() => PrestigeManager.instance.TweenInPrestigeCheckPanel();
}

/// <summary>The last upgrade, which plays the ending.</summary>
public sealed class UD_TIAB : UpgradeDefinition
{
    public override void Apply() => UIManager.instance.PlayTIABAnimation();
}
