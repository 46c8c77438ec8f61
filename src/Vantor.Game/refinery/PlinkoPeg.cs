namespace Vantor.Game;

/// <summary>What a peg does to the chunks that hit it, besides paying for them.</summary>
public enum PlinkoPegType { Normal, Duplipeg, Refiner }

/// <summary>A peg of the refinery. For each hit it pays the ore's value times the number of its rarity.</summary>
public sealed class PlinkoPeg : Component, ICollisionEnter2D
{
    public const float NormalRadius = 0.6f;
    public const float SpecialRadius = 0.9f;

    public readonly List<IPegModifier> pegModifiers = [];
    public required CircleCollider2D circleCollider;
    public required PegLook look;
    public int pegId;
    public PlinkoPegRarity rarity;

    /// <summary>Marks a peg that is set into the wall, where there is no room for a special one.</summary>
    public bool isSlantPeg;

    /// <summary>The seconds after a hit in which the peg ignores every chunk.</summary>
    public float cooldown = 0.5f;

    private double lastActivationTime = double.NegativeInfinity;

    public PlinkoPegType pegType => pegModifiers.Count > 0 ? pegModifiers[0].PegType : PlinkoPegType.Normal;

    public long MultipliedOreValue(OreType oreType) =>
        (long)ReferenceManager.instance.GetOreBaseValue(oreType) * (int)rarity;

    public void AssignColorForRarity()
    {
        DebugLogManager.Log(DebugLogManager.DebugCategory.Plinko, $"plinko peg rarity is {(int)rarity}{rarity}");
        look.Show(pegType, rarity, circleCollider.Radius);
    }

    public void AddModifier(IPegModifier modifier)
    {
        if (pegType != PlinkoPegType.Normal && pegType != modifier.PegType)
        {
            Log.Error($"peg is already {(pegType == PlinkoPegType.Refiner ? "refiner" : "duplipeg")} type");
            return;
        }

        pegModifiers.Add(modifier);
        circleCollider.Radius = SpecialRadius;
        AssignColorForRarity();
    }

    public void ResetToPlain()
    {
        pegModifiers.Clear();
        rarity = PlinkoPegRarity.None;
        circleCollider.Radius = NormalRadius;
        AssignColorForRarity();
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (Time.Now - lastActivationTime < cooldown || collision.Other.Object.Get<OreChunkPlinko>() is not { } chunk)
            return;

        lastActivationTime = Time.Now;
        if (PlinkoManager.IsWatched)
            look.PlayHit((chunk.Transform.Position - Transform.Position).Normalized);
        foreach (var modifier in pegModifiers)
            modifier.OnOreHit(chunk);

        var pays = rarity > PlinkoPegRarity.None;
        if (pays)
            Pay(chunk);
        PlinkoManager.PlaySound(pays ? AudioManager.instance.plinkoPegUpgrade : AudioManager.instance.plinkoPeg);
    }

    protected override void OnCreate() => AssignColorForRarity();

    private void Pay(OreChunkPlinko chunk)
    {
        var amount = MultipliedOreValue(chunk.oreType);
        DebugLogManager.Log(DebugLogManager.DebugCategory.Plinko, $"{rarity} plinko peg gave {amount}");
        GameStats.instance.AddCredits(amount);
        chunk.amountEarned += amount;

        var machine = PlinkoManager.instance;
        machine.PlayBurst(rarity, Transform.Position, scale: 0.6f);
        if (PlinkoManager.ShowsPayments)
        {
            var (color, size) = (PlinkoManager.TextColor(rarity), PlinkoManager.PaymentTextSize(amount));
            Money.Spawn(machine.pegTexts, amount, color, Transform.Position, size);
        }
    }
}
