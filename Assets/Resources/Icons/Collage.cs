using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tenfold.Art;

/// <summary>
/// An SVG picture put together from parts. Each SVG file of this folder is a sheet of parts: a part is a group with an id,
/// drawn about its own origin, and may use the other parts and the gradients of its sheet. The picture's origin is its centre.
/// </summary>
internal sealed partial class Collage(int width = 100, int height = 100)
{
    private const float Outline = 3.5f;

    /// <summary>By sheet, the text of each element that has an id.</summary>
    private static readonly ConcurrentDictionary<string, Dictionary<string, string>> Sheets = new();

    private readonly StringBuilder definitions = new(), body = new();
    private int layers;

    /// <summary>Lays a part over what is there.</summary>
    /// <param name="part">The sheet and the id: "Interface/coin".</param>
    /// <param name="turn">Clockwise, in degrees.</param>
    public Collage Add(string part, Palette? palette = null, float x = 0, float y = 0, float scale = 1, float turn = 0)
    {
        string[] name = part.Split('/');
        Dictionary<string, string> sheet = Sheets.GetOrAdd(name[0], ReadSheet);
        var defined = new HashSet<string>();
        layers++;

        // Every layer has its own copy of what it refers to, since each may have other colours.
        string Adopt(string id) => Reference().Replace((palette ?? Palette.Sample).Recolour(sheet[id]), reference =>
        {
            if (reference.Groups["target"].Success && defined.Add(reference.Value))
            {
                string definition = Adopt(reference.Value);
                definitions.Append(definition);
            }
            return $"{reference.Value}-{layers}";
        });

        // The outline of a small part shrinks less than the part does, so that it stays visible.
        float outline = Outline / MathF.Sqrt(scale);
        body.Append(CultureInfo.InvariantCulture, $"<g transform='translate({x} {y}) rotate({turn}) scale({scale})' stroke-width='{outline}'>")
            .Append(Adopt(name[1])).Append("</g>");
        return this;
    }

    public string ToSvg() => string.Create(CultureInfo.InvariantCulture, $"""
        <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 {width} {height}'><defs>{definitions}</defs>
        <g transform='translate({width / 2f} {height / 2f})' stroke='#140f22' stroke-linejoin='round' stroke-linecap='round'>{body}</g></svg>
        """);

    private static Dictionary<string, string> ReadSheet(string name) => XElement.Parse(SvgFiles.Read("Icons/" + name)).Descendants()
        .Where(element => element.Attribute("id") is not null)
        .ToDictionary(element => element.Attribute("id")!.Value, element => element.ToString(SaveOptions.DisableFormatting));

    /// <summary>An id, where it is given or, as the target, where it is referred to.</summary>
    [GeneratedRegex("""(?<= id=")[\w-]+|(?<=url\(#|href="#)(?<target>[\w-]+)""")]
    private static partial Regex Reference();
}
