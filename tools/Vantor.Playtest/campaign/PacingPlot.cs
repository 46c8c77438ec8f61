/*
 * Turns the journal's flights and prestiges into SVG elements, gathered in one list in painting
 * order and put under the root at the end. Both charts share the time axis of X, while each scales
 * its own Y to the highest value it has to show. The journal needs at least one expedition and a
 * clock above zero. The list is not emptied, so each picture takes a new instance.
 */
using System.Xml.Linq;

namespace Vantor.Playtest;

/// <summary>Draws a campaign as an SVG picture: credits above and the best sector below, both over time.</summary>
internal sealed class PacingPlot(Journal journal)
{
    private const double Width = 900;
    private const double Left = 64;
    private const double Right = Width - 28;
    private const double ChartHeight = 190;
    private const double UpperTop = 48;
    private const double LowerTop = UpperTop + ChartHeight + 60;
    private const double Bottom = LowerTop + ChartHeight;
    private const int MinutesPerTick = 30;
    private const int SectorsPerTick = 10;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly List<XElement> shapes = [];

    public string Draw()
    {
        // The background goes in first, because SVG paints later shapes over earlier ones.
        shapes.Add(Shape("rect", ("width", "100%"), ("height", "100%"), ("fill", Hex(Palette.Space))));
        DrawCredits();
        DrawSectors();
        DrawTimeline();
        var picture = Shape(
            "svg", ("width", Width), ("height", Bottom + 52), ("font-family", "sans-serif"), ("font-size", 13));
        picture.Add(shapes);
        return picture + "\n";
    }

    private static string Hex(Color color) => "#" + color.ToHex()[..6];

    /// <summary>
    /// Doubles are rounded to one decimal; other values pass unchanged. The namespace in the
    /// element's name is what makes it SVG.
    /// </summary>
    private static XElement Shape(string kind, params (string Name, object Value)[] attributes) => new(
        Svg + kind,
        attributes.Select(pair => new XAttribute(pair.Name, pair.Value is double n ? Math.Round(n, 1) : pair.Value)));

    private double X(double minute) => double.Lerp(Left, Right, minute / journal.Minutes);

    private void DrawCredits()
    {
        // The floor of 1 gives a flight without earnings 0 digits, where the logarithm of 0 would
        // be minus infinity.
        static double Digits(Expedition flight) => Math.Log10(Math.Max(1, flight.CreditsEarned));
        // Rounded up to a whole power of ten, and at least 1 so that Y can divide by it: 50,000
        // credits give 4.7 digits and a top of 5.
        var most = (int)Math.Max(1, Math.Ceiling(journal.Expeditions.Max(Digits)));
        double Y(double digits) => UpperTop + ChartHeight * (1 - digits / most);

        Text("Credits earned in all", Left, UpperTop - 16, Palette.Amber, "start");
        for (var digits = 0; digits <= most; digits += 2)
            Level(Y(digits), UpgradeTexts.FormatCurrency((long)Math.Pow(10, digits)));
        Curve(journal.Expeditions.Select(flight => (flight.Minute, Y(Digits(flight)))), Palette.Amber);
    }

    private void DrawSectors()
    {
        // Integer division puts the top at the next tick above the best sector: 27 gives 30, and
        // 30 gives 40.
        var most = (journal.Expeditions.Max(flight => flight.LastSector) / SectorsPerTick + 1) * SectorsPerTick;
        double Y(double sector) => LowerTop + ChartHeight * (1 - sector / most);

        Text("Best sector since the last prestige", Left, LowerTop - 16, Palette.Cyan, "start");
        for (var sector = 0; sector <= most; sector += SectorsPerTick)
            Level(Y(sector), $"{sector}");
        Curve(journal.Expeditions.Select(flight => (flight.Minute, Y(BestSectorUpTo(flight)))), Palette.Cyan);
    }

    /// <summary>
    /// A running best within one life, so the curve holds level after a poorer flight and can drop
    /// only when a new life starts. The flight itself is included, so Max has a value.
    /// </summary>
    private int BestSectorUpTo(Expedition last) => journal.Expeditions
        .Where(flight => flight.Life == last.Life && flight.Minute <= last.Minute)
        .Max(flight => flight.LastSector);

    private void DrawTimeline()
    {
        for (var minute = 0; minute <= journal.Minutes; minute += MinutesPerTick)
            Text($"{minute}", X(minute), Bottom + 20, Palette.DimText, "middle");
        Text("Game minutes", (Left + Right) / 2, Bottom + 40, Palette.DimText, "middle");
        Text("Dashed: a prestige", Right, UpperTop - 16, Palette.Essence, "end");
        // Line returns the element it has just stored, so the dashes can still be added to it.
        foreach (var minute in journal.Prestiges)
            Line(X(minute), UpperTop, X(minute), Bottom, Palette.Essence).SetAttributeValue("stroke-dasharray", "4 4");
    }

    private void Level(double y, string label)
    {
        Line(Left, y, Right, y, Palette.PanelEdge);
        Text(label, Left - 8, y + 4, Palette.DimText, "end");
    }

    private void Curve(IEnumerable<(double Minute, double Y)> points, Color color)
    {
        // Invariant formatting matters here: a decimal comma would run into the comma that parts x
        // from y.
        var corners = points.Select(point => FormattableString.Invariant($"{X(point.Minute):F1},{point.Y:F1}"));
        var path = $"M {string.Join(" L ", corners)}";
        shapes.Add(Shape("path", ("d", path), ("fill", "none"), ("stroke", Hex(color)), ("stroke-width", 2.5)));
    }

    private XElement Line(double x1, double y1, double x2, double y2, Color color)
    {
        shapes.Add(Shape("line", ("x1", x1), ("y1", y1), ("x2", x2), ("y2", y2), ("stroke", Hex(color))));
        return shapes[^1];
    }

    private void Text(string words, double x, double y, Color color, string anchor)
    {
        shapes.Add(Shape("text", ("x", x), ("y", y), ("fill", Hex(color)), ("text-anchor", anchor)));
        shapes[^1].Value = words;
    }
}
