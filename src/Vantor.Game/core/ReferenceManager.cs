namespace Vantor.Game;

/// <summary>The objects, tables and numbers of the main scene that every part of the game needs to find.</summary>
public sealed class ReferenceManager : Component
{
    public static ReferenceManager instance = null!;

    public Transform? playerTransform;
    public Gun[] guns = [];
    public Color[] plinkoPegRarityColorsForText = [Palette.Text, .. Palette.Rarities];
    public OreData[] oreData = [];
    public float slowAsteroidSpeed;
    public float baseAsteroidSpeed;

    // The outlines of the trees' nodes.
    public Color ucPurchase = Palette.Good;
    public Color ucPrestige = Color.Lerp(Palette.Essence, Color.White, 0.45f);
    public Color ucNoMoney = Palette.Danger;
    public Color ucMaxLevel = Palette.Text;

    public int GetOreBaseValue(OreType oreType)
    {
        foreach (var ore in oreData)
        {
            if (ore.oreType == oreType)
                return ore.baseValue;
        }

        Log.Error("cant return correct ore base value");
        return 0;
    }

    protected override void OnCreate() => instance = this;
}
