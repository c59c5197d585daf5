using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Nerolith.Bake;

/// <summary>Looks after the links between a drawing's elements, where the rasteriser would quietly go wrong.</summary>
internal static partial class SvgReferences
{
    /// <summary>Refuses what would be left out, or drawn differently on each machine.</summary>
    public static void Check(XElement root)
    {
        if (root.Descendants(root.Name.Namespace + "text").FirstOrDefault() is { } text)
            throw new SourceException("Text depends on the machine's fonts: use a label or a path.", LineOf(text));
        var ids = root.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
        foreach (var attribute in root.DescendantsAndSelf().Attributes())
            if (TargetsOf(attribute).FirstOrDefault(id => !ids.Contains(id)) is { } missing)
                throw new SourceException($"Nothing has the id \"{missing}\".", LineOf(attribute));
    }

    /// <summary>
    /// Gives each filtered element a copy of its filter. The rasteriser caches by filter and bounds, and would paint
    /// the first of two equal shapes in place of the second.
    /// </summary>
    public static void UnshareFilters(XElement root)
    {
        var filters = root.Descendants(root.Name.Namespace + "filter")
            .ToLookup(filter => (string?)filter.Attribute("id"));
        foreach (var (index, use) in root.Descendants().Attributes("filter").ToArray().Index())
        {
            if (TargetsOf(use).SelectMany(id => filters[id]).FirstOrDefault() is not { } filter)
                continue;
            var copy = new XElement(filter);
            copy.SetAttributeValue("id", $"unshared-{index}");
            filter.AddAfterSelf(copy);
            use.Value = $"url(#unshared-{index})";
        }
    }

    private static IEnumerable<string> TargetsOf(XAttribute attribute) =>
        attribute is { Name.LocalName: "href", Value: ['#', .. var id] }
            ? [id]
            : UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value);

    private static int LineOf(IXmlLineInfo part) => part.LineNumber;

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
