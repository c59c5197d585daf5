/*
 * Turns the content folder into jobs, one for each atlas, font and sound, and runs them in
 * parallel through a Ledger, which decides whether a job's earlier files still stand or it must
 * bake. Sources that fail are gathered in the shared error list, which Run returns, while other
 * jobs go on.
 */
using System.Collections.Concurrent;

namespace Nerolith.Bake;

/// <summary>Brings the baked folder up to date with the content folder.</summary>
internal sealed class Baker(DirectoryInfo content, DirectoryInfo output)
{
    private readonly ErrorList errors = new();

    public SourceError[] Run()
    {
        var ledger = new Ledger(Output("ledger.json"), Output("baked"));
        Job[] jobs =
        [
            .. ArtJobs(),
            .. JobForEach("fonts", ".ttf", FontBaker.Bake),
            .. JobForEach("sounds", ".sound", SoundBaker.Bake),
        ];
        // Without buffering, threads take one job at a time, so a slow atlas does not hold back
        // jobs queued behind it in a batch.
        Parallel.ForEach(Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering), ledger.Run);
        // Must follow the last job: closing deletes each baked file that no job has claimed.
        ledger.Close();
        return errors.ToArray();
    }

    private IEnumerable<Job> ArtJobs()
    {
        var cache = new PictureCache(Output("pictures"));
        return Sources("art", ".svg")
            .GroupBy(source => AtlasBaker.PagesOf(source.Name.Split('/')[0]))
            .Select(folder => new Job([.. folder], () => BakeAtlas(folder.Key, [.. folder], cache)));
    }

    private BakedFile[]? BakeAtlas(string name, SourceFile[] sources, PictureCache cache)
    {
        var pictures = errors.TryAll(sources, cache.Render);
        // TryAll drops broken sources, so a shorter array means a failure. The null keeps the job
        // out of the ledger, and the next run tries it again.
        return pictures.Length == sources.Length ? AtlasBaker.Bake(name, pictures) : null;
    }

    private IEnumerable<Job> JobForEach(string folder, string ending, Func<SourceFile, BakedFile[]> bake) =>
        Sources(folder, ending).Select(source => new Job([source], () => errors.Try(source, bake)));

    private SourceFile[] Sources(string folder, string ending) =>
        SourceFile.Under(Path.Combine(content.FullName, folder), ending);

    private string Output(string name) => Path.Combine(output.FullName, name);
}
