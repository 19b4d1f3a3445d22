/*
 * Builds one SVG text with two line charts side by side. Draw writes the frame and calls Chart
 * twice with a left edge and tick steps, and Chart fits its axes to the points and appends to the
 * shared builder.
 */
using System.Globalization;
using System.Text;

namespace Rubblefoot.Playtest;

/// <summary>Draws the stage reached over the first hour and over the days, as SVG.</summary>
internal static class ProgressPlot
{
    private const int Width = 400, Height = 260, Margin = 50;

    public static string Draw(IReadOnlyList<(double Minute, int Stage)> firstHour, IReadOnlyList<int> stageByDay)
    {
        var svg = new StringBuilder();
        svg.AppendLine($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {2 * Width + 3 * Margin} {Height + 2 * Margin}" """
            + """font-family="sans-serif" font-size="13" fill="#231833">""");
        svg.AppendLine("""<rect width="100%" height="100%" fill="#FFF6E3"/>""");
        Chart(svg, Margin, "Stage by minute of the first hour", [(0, 1), .. firstHour], xStep: 10, yStep: 10);
        // The index counts from 0, so the first day's stage is drawn at x = 1.
        Chart(svg, Width + 2 * Margin, "Stage by day", [(0, 1), .. stageByDay.Select((stage, day) => (day + 1.0, stage))], xStep: 5, yStep: 50);
        return svg.AppendLine("</svg>").ToString();
    }

    private static void Chart(StringBuilder svg, int left, string title, (double X, int Y)[] points, int xStep, int yStep)
    {
        // Rounds up to a whole tick: 23 days at a step of 5 give an axis to 25. Without data the
        // only point is at x = 0, and Math.Max keeps one tick so that X does not divide by zero.
        double xEnd = Math.Max(1, Math.Ceiling(points.Max(point => point.X) / xStep)) * xStep;
        double yEnd = Math.Ceiling((double)points.Max(point => point.Y) / yStep) * yStep;
        Add($"""<text x="{left}" y="{Margin - 16}" font-weight="bold">{title}</text>""");
        for (int x = 0; x <= xEnd; x += xStep)
            Add($"""<text x="{X(x):0}" y="{Y(0) + 20:0}" text-anchor="middle">{x}</text>""");
        for (int y = 0; y <= yEnd; y += yStep)
            Add($"""<path d="M{left} {Y(y):0}h{Width}" stroke="#E3D2B0"/><text x="{left - 8}" y="{Y(y) + 4:0}" text-anchor="end">{y}</text>""");
        // Formatted invariantly, since a decimal comma would break the x,y pairs.
        string line = string.Join(' ', points.Select(point => FormattableString.Invariant($"{X(point.X):0.#},{Y(point.Y):0.#}")));
        Add($"""<polyline points="{line}" fill="none" stroke="#8650B8" stroke-width="3" stroke-linejoin="round"/>""");

        double X(double value) => left + Width * value / xEnd;
        // SVG's y grows downwards, so stage 0 lands at 310 and yEnd at 50.
        double Y(double value) => Margin + Height * (1 - value / yEnd);
        void Add(FormattableString element) => svg.AppendLine(element.ToString(CultureInfo.InvariantCulture));
    }
}
