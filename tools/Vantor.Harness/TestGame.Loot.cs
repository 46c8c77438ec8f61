namespace Vantor.Harness;

public sealed partial class TestGame
{
    /// <summary>Steers the ship after a pickup with the mouse until the pickup is gone.</summary>
    /// <summary>Steers to the pickup until it is taken, by the pointer or, on a phone, by the thumb.</summary>
    public void Fetch(HomingPickup pickup)
    {
        RunUntil(() =>
        {
            SteerToward(pickup.Transform.Position);
            return !pickup.Object.IsActive;
        });
        if (!Mouse.IsAdded)
            PointerUp();
    }

    /// <summary>At Home: hands over keys and turns to the loot tab, where the chests drop into place.</summary>
    public void VisitVault(int keys, int boxesAtOnce = 1)
    {
        GameStats.instance.CollectFirstKey();
        GameStats.instance.AddToTotalKeyCount(keys);
        GameStats.instance.lootboxOpenAmount = boxesAtOnce;
        Click(TabManager.instance.Tab(HomeTab.Lootbox));
        RunSeconds(1.2f);
    }

    /// <summary>Presses the open button and waits for the cards to land.</summary>
    public void OpenChests()
    {
        Click(LootBox.instance.openLootBoxButton);
        RunUntil(() => LootBox.instance.isDisplayingLoot);
    }

    /// <summary>At Home: finds some artifacts and turns to their tab.</summary>
    public void VisitArtifacts(params ArtifactType[] finds)
    {
        foreach (var find in finds)
            ArtifactManager.instance.ArtifactCollected(find);
        TabManager.instance.SetArtifactTab();
        Click(TabManager.instance.Tab(HomeTab.Artifacts));
    }

    public static Vector2 PointOn(ArtifactHolder podium) =>
        podium.camera.WorldToViewportPoint(podium.exhibit.Transform.Position).XY * Screen.Size;
}
