/*
 * Cuts one symbol out of a parsed SVG sheet together with the gradients, styles and other symbols
 * it refers to. The constructor indexes elements by id; Lift then follows references from the
 * symbol until no new element turns up, copies the result into a new document and adjusts its use
 * elements. An id is looked up in the sheet itself, then in the palette, then in the sheet that
 * the callback finds. Lifting changes only the copies, which matters because several threads can
 * lift from one sheet at once.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Rubblefoot.Desktop;

/// <summary>A sheet of symbols, from which each can be lifted as a small document that holds only what it needs.</summary>
internal sealed partial class SvgSheet
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly XElement root;
    private readonly SvgSheet? palette;
    private readonly Func<string, SvgSheet?>? sheetOfSprite;
    private readonly Dictionary<string, XElement> byId = [];

    /// <param name="sheetOfSprite">Finds the home of a picture that this sheet uses but does not hold.</param>
    public SvgSheet(XElement root, SvgSheet? palette, Func<string, SvgSheet?>? sheetOfSprite = null)
    {
        (this.root, this.palette, this.sheetOfSprite) = (root, palette, sheetOfSprite);
        foreach (var element in root.Descendants())
        {
            // The first element in document order keeps a duplicated id.
            if (element.Attribute("id") is { } id)
                byId.TryAdd(id.Value, element);
        }
    }

    /// <summary>
    /// Matches the bare id, so both url(#glow) and url('#glow') give glow.
    /// </summary>
    [GeneratedRegex(@"(?<=url\(\s*['""]?#)[^)'""\s]+")]
    private static partial Regex PaintReference { get; }

    /// <summary>The symbol as a document whose top left corner is that of its view box.</summary>
    /// <exception cref="InvalidDataException">The symbol refers to something that is nowhere to be found.</exception>
    public XElement Lift(string name)
    {
        var symbol = byId[name];
        Rect box = ViewBox(symbol);
        // Style elements come along whole, and what their rules refer to is collected too.
        HashSet<XElement> needed = [symbol, .. root.Descendants(Svg + "style")];
        // The array is a snapshot, since collecting adds to the set during the loop.
        foreach (var start in needed.ToArray())
            CollectReferences(start, needed);

        // An element inside another needed one is copied with it; listing it again would duplicate
        // its id.
        var shared = needed.Where(element => element != symbol && !element.Ancestors().Any(needed.Contains));
        var document = new XElement(Svg + "svg",
            new XAttribute("width", box.Width),
            new XAttribute("height", box.Height),
            new XElement(Svg + "g", Styling(root),
                new XAttribute("transform", FormattableString.Invariant($"translate({-box.X} {-box.Y})")),
                new XElement(Svg + "defs", shared.Select(CopyWithItsStyling)),
                Copy(symbol)));
        foreach (var use in document.Descendants(Svg + "use"))
        {
            // The view box is read from the source symbol because its copy, now a group, has lost
            // it. Each symbol used here therefore needs a viewBox, even where the use gives no
            // size.
            if (Target(use) is { } id && Home(id).Find(id) is { Name.LocalName: "symbol" } used)
                FitToViewport(use, ViewBox(used));
        }
        return document;
    }

    private XElement? Find(string id) => byId.GetValueOrDefault(id) ?? palette?.Find(id);

    /// <summary>
    /// When the id is found nowhere this sheet is returned, and the caller's own Find then gives
    /// null.
    /// </summary>
    private SvgSheet Home(string id) => Find(id) is null && sheetOfSprite?.Invoke(id) is { } other ? other : this;

    private void CollectReferences(XElement from, HashSet<XElement> needed)
    {
        // The root is scanned as well, because its styling is copied onto the group around the
        // symbol.
        foreach (string id in from.DescendantsAndSelf().Append(root).SelectMany(References))
        {
            var home = Home(id);
            var target = home.Find(id) ?? throw new InvalidDataException($"Nothing has the id \"{id}\".");
            // Following only newly added targets ends the recursion when references form a circle.
            if (needed.Add(target))
                home.CollectReferences(target, needed);
        }
    }

    private static IEnumerable<string> References(XElement element)
    {
        var texts = element.Name.LocalName == "style" ? [element.Value] : element.Attributes().Select(attribute => attribute.Value);
        var paints = texts.SelectMany(text => PaintReference.Matches(text)).Select(match => match.Value);
        return Target(element) is { } id ? paints.Append(id) : paints;
    }

    /// <summary>
    /// Matching the local name accepts both href and xlink:href.
    /// </summary>
    private static string? Target(XElement element) =>
        element.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value.TrimStart('#');

    // A picture from another sheet keeps what it inherits there.
    private XElement CopyWithItsStyling(XElement element)
    {
        var copy = Copy(element);
        // Only attributes that the symbol does not set itself are taken from its parent.
        if (element is { Name.LocalName: "symbol", Parent: { } sheet } && !element.Ancestors().Contains(root))
            copy.Add(Styling(sheet).Where(attribute => copy.Attribute(attribute.Name) is null));
        return copy;
    }

    // As a group, a symbol draws in its own coordinates wherever it is used.
    private static XElement Copy(XElement element) =>
        element.Name.LocalName == "symbol"
            ? new XElement(Svg + "g", element.Attribute("id"), Styling(element), element.Elements())
            : new XElement(element);

    /// <summary>
    /// Attributes that already belong to an element are cloned when added to another, so the sheet
    /// keeps its own.
    /// </summary>
    private static IEnumerable<XAttribute> Styling(XElement element) => element.Attributes()
        .Where(attribute => !attribute.IsNamespaceDeclaration
            && attribute.Name.LocalName is not ("id" or "viewBox" or "width" or "height"));

    /// <summary>A use that gives a width and a height wants the symbol's view box centred in that rectangle.</summary>
    private static void FitToViewport(XElement use, Rect box)
    {
        if ((float?)use.Attribute("width") is not { } width || (float?)use.Attribute("height") is not { } height)
            return;
        var viewport = new Rect((float?)use.Attribute("x") ?? 0, (float?)use.Attribute("y") ?? 0, width, height);
        Vector2 scale = viewport.Size / box.Size;
        if ((string?)use.Attribute("preserveAspectRatio") != "none")
            scale = new Vector2(MathF.Min(scale.X, scale.Y));
        // A 10 by 10 box at the origin, used at x 10, y 0 with size 40 by 20, gets scale 2 and
        // shift (20, 0).
        Vector2 shift = viewport.Center - box.Center * scale;
        // The shift already contains x and y, which would otherwise move the picture twice.
        use.Attributes().Where(attribute => attribute.Name.LocalName is "x" or "y" or "width" or "height").Remove();
        string fit = FormattableString.Invariant($"matrix({scale.X} 0 0 {scale.Y} {shift.X} {shift.Y})");
        // The fit goes last so that it applies before the use's existing transform.
        use.SetAttributeValue("transform", $"{(string?)use.Attribute("transform")} {fit}".Trim());
    }

    private static Rect ViewBox(XElement symbol)
    {
        // Needs at least four numbers, parsed alike under every system culture.
        float[] box = Array.ConvertAll(
            symbol.Attribute("viewBox")!.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture));
        return new Rect(box[0], box[1], box[2], box[3]);
    }
}
