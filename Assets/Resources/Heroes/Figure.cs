using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tenfold.Art;

/// <summary>
/// A hero's drawing, the SVG file of that name in this folder. It faces right with its feet at (300, 600), and holds a group for
/// each <see cref="Limb"/>, drawn about that limb's joint, and two square views: "portrait" and "face".
/// </summary>
internal sealed partial class Figure
{
    public const int SheetSide = 640;

    private static readonly ConcurrentDictionary<HeroIndex, Figure> Known = new();

    /// <summary>By view, the limbs that it shows. A face is cut out closely, and stays clear of what is held or trails behind.</summary>
    private static readonly Dictionary<string, Limb[]> Views = new()
    {
        ["portrait"] = [.. Limb.All.Except([Limb.Effect])],
        ["face"] = [Limb.LeadArm, Limb.Body, Limb.Head, Limb.RearArm],
    };

    private readonly HeroIndex hero;
    private readonly XElement drawing;

    private Figure(HeroIndex hero)
    {
        this.hero = hero;
        // Ids get the hero's name before them, so that several figures can stand in one picture.
        drawing = XElement.Parse(IdStart().Replace(SvgFiles.Read($"Heroes/{hero}"), $"{hero}-"));
    }

    public static Figure Of(HeroIndex hero) => Known.GetOrAdd(hero, static hero => new(hero));

    /// <summary>One limb alone on the whole sheet.</summary>
    public string LimbSvg(Limb limb) => Showing([limb]).ToString();

    /// <summary>A view as a picture of its own, or to be nested in another.</summary>
    public XElement View(string name)
    {
        XElement picture = Showing(Views[name]);
        picture.SetAttributeValue("viewBox", Child(name).Attribute("viewBox")!.Value);
        return picture;
    }

    /// <summary>Where an id begins, be it given or referred to.</summary>
    [GeneratedRegex("""(?<= id="|url\(#)""")]
    private static partial Regex IdStart();

    /// <remarks>A limb's group only gathers its shapes: its own attributes serve the editor, as when they dim the effect.</remarks>
    private XElement Showing(Limb[] limbs) => new(
        drawing.Name, drawing.Attributes(), drawing.Element(drawing.Name.Namespace + "defs"), limbs.Select(limb => Child(limb.Id).Elements()));

    private XElement Child(string id) => drawing.Elements().SingleOrDefault(child => child.Attribute("id")?.Value == $"{hero}-{id}")
        ?? throw new InvalidDataException($"The drawing of {hero} has no '{id}'.");
}
