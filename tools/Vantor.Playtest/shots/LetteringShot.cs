/*
 * Lays out twelve labels on a specimen sheet, one to a cell, and runs a tenth of a second.
 * Specimens builds the labels, and Paragraph gives the longer texts their common style.
 */
namespace Vantor.Playtest;

/// <summary>Every script and text effect on one sheet, for judging fonts and their sharpness.</summary>
internal sealed class LetteringShot : Shot
{
    public override void Stage(TestGame game)
    {
        // Three columns by four rows make twelve cells, as many as Specimens returns, so a change
        // in their number calls for a new division here.
        var sheet = SpecimenSheet.Create(Canvas.ReferenceSize / new Vector2(3, 4));
        foreach (var label in Specimens())
            sheet.CreateRect("Specimen").Object.Add(label);
        game.RunSeconds(0.1f);
    }

    /// <summary>
    /// Thai puts no spaces between words, so its text carries zero-width spaces where a line may
    /// break, while U+202F keeps 12 500 together.
    /// </summary>
    private static Label[] Specimens() =>
    [
        new() { Text = "VANTOR", FontSize = 150, Bold = true, Color = Palette.Amber },
        Paragraph("Mine the rocks, meet the quota and warp on before the fuel runs out. Illegal fill 1,234,567", 24),
        Paragraph("<size=70%>Mine the rocks, meet the quota and warp on before the fuel runs out.</size>", 24),
        Paragraph("<b>Größe</b> příliš žluťoučký őű ğşİı țăâ łąę Їжак ґанок Топливо → 12\u202F500", 32),
        Paragraph("<b>小惑星を採掘</b>して、燃料が尽きる前に次のセクターへワープしよう。", 28),
        Paragraph("<b>开采小行星</b>，在燃料耗尽之前跃迁。\n<b>소행성을 채굴</b>하고 다음 섹터로 워프하세요.", 24),
        Paragraph("<b>ขุด\u200Bดาวเคราะห์น้อย</b>\u200Bให้\u200Bครบ\u200Bก่อนที่\u200Bน้ำมัน\u200Bจะ\u200Bหมด", 44),
        new() { Text = "<sprite> <color=#FFB238><sprite=credits>250</color>", InlineSprite = Icons.Get("xbox-west") },
        new() { Text = "<bounce>legendary</bounce>", FontSize = 72, Bold = true, Color = Palette.Essence },
        new() { Text = "Begin expedition", FontSize = 40, Casing = TextCasing.Upper, LetterSpacing = 0.1f },
        new() { Text = "1,480 <size=40%>+$25</size>", FontSize = 80, Bold = true, Outline = true },
        new() { Text = "Typed so far and no further", FontSize = 36, VisibleCharacters = 11.5f },
    ];

    private static Label Paragraph(string text, float size) =>
        new() { Text = text, FontSize = size, Wrap = true, Alignment = TextAlignment.Left, Color = Palette.Text };
}
