using System.Xml.Linq;

namespace Tenfold.Art;

/// <summary>
/// The SVG files of this folder: backdrops, and frames for a head. One may show a hero as an image of one of that figure's views,
/// "../Heroes/Taylor.svg#face", in whose place the figure's own shapes are put.
/// </summary>
internal static class Tableau
{
    /// <param name="sitter">The hero to show in place of the one that the file names.</param>
    /// <param name="colour">The value of the file's "currentColor".</param>
    public static string Compose(string name, HeroIndex? sitter = null, string? colour = null)
    {
        var picture = XElement.Parse(SvgFiles.Read("Tableaux/" + name));
        if (colour is not null)
            picture.SetAttributeValue("color", colour);
        foreach (XElement image in picture.Descendants(picture.Name.Namespace + "image").ToList())
        {
            string[] source = image.Attribute("href")!.Value.Split('#');
            XElement view = Figure.Of(sitter ?? Enum.Parse<HeroIndex>(Path.GetFileNameWithoutExtension(source[0]))).View(source[1]);
            view.Add(image.Attributes().Where(attribute => attribute.Name != "href"));
            image.ReplaceWith(view);
        }
        return picture.ToString();
    }
}
