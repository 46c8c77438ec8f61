/*
 * Measures where the loot cards come to rest on screens of several shapes. Each test goes through
 * Open, which starts a game of the given size, opens the chests, waits until the cards are still
 * and hands back plain rectangles. The assertions therefore work on numbers alone, after that game
 * has been disposed.
 */
namespace Vantor.Game.Tests;

public sealed class CardLayoutTests
{
    private static MultiboxManager Multibox => LootBox.instance.multibox;

    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 6)]
    [InlineData(1280, 720, 6)]
    [InlineData(2560, 1080, 6)]
    [InlineData(960, 540, 5)]
    [InlineData(1024, 768, 5)]
    public void Cards_lie_on_the_page_clear_of_the_key_count_and_the_hint(int width, int height, int chests)
    {
        var (cards, room, corner, floor) = Open(width, height, chests);

        Assert.All(cards, card =>
        {
            Assert.True(Inside(card, room), $"{card} leaves the page {room}");
            Assert.False(Overlap(card, corner) || Overlap(card, floor), $"{card} covers {corner} or {floor}");
        });
    }

    [Fact]
    public void A_taller_or_wider_screen_gives_the_cards_of_six_chests_more_of_its_height()
    {
        var (wide, square, ultra) = (ShareOfHeight(1280, 720), ShareOfHeight(1024, 768), ShareOfHeight(2560, 1080));
        // If the cards took 0.30 of the page's height at 1280x720, they would need more than 0.33
        // at 1024x768 and more than 0.315 at 2560x1080.
        Assert.True(square > 1.1f * wide && ultra > 1.05f * wide, $"{square}, {wide}, {ultra}");
    }

    private static float ShareOfHeight(int width, int height)
    {
        var (cards, room, _, _) = Open(width, height, chests: 6);
        return cards[0].Height / room.Height;
    }

    /// <summary>The cards at rest, the page, the key count in its corner and the hint above the open button.</summary>
    private static (Rect[] Cards, Rect Room, Rect Corner, Rect Floor) Open(int width, int height, int chests)
    {
        using var game = TestGame.AtHome(new TestOptions { Width = width, Height = height });
        // With as many boxes at once as keys, a single opening lays out the cards of all the
        // chests.
        game.VisitVault(keys: chests, boxesAtOnce: chests);
        game.OpenChests();
        game.RunUntil(() => Multibox.lootCards.All(card => card.IsAtRest), seconds: 10);
        Rect[] cards = [.. Multibox.lootCards.Select(card => World(card.RectTransform))];
        return (cards, World(Multibox.cardRoom), World(Multibox.cardRoomCorner), World(Multibox.cardRoomFloor));
    }

    private static Rect World(RectTransform rect) => rect.BoundsIn(null);

    private static bool Inside(Rect inner, Rect outer) =>
        Vector2.GreaterThanOrEqualAll(inner.Min, outer.Min) && Vector2.LessThanOrEqualAll(inner.Max, outer.Max);

    /// <summary>
    /// The strict comparison lets edges touch: spans 0 to 10 and 10 to 20 do not overlap, because
    /// 10 is not less than 10.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        Vector2.LessThanAll(a.Min, b.Max) && Vector2.LessThanAll(b.Min, a.Max);
}
