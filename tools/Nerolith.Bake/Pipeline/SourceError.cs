using System.Xml;

namespace Nerolith.Bake;

/// <summary>What is wrong with a source, written in the form that build logs and editors link to the file.</summary>
internal sealed record SourceError(string Path, int Line, string Message)
{
    public static SourceError From(SourceFile source, Exception problem) =>
        new(source.Path, LineOf(problem), problem.Message.ReplaceLineEndings(" "));

    public override string ToString() => $"{Path}({Line}): error BAKE: {Message}";

    private static int LineOf(Exception problem) =>
        problem switch
        {
            SourceException source => source.Line,
            XmlException xml => xml.LineNumber,
            _ => 1,
        };
}
