using System.Security.Cryptography;
using System.Text;

namespace Nerolith.Bake;

/// <summary>Sources that are baked together. <paramref name="Bake"/> gives nothing when one is broken.</summary>
internal sealed record Job(SourceFile[] Sources, Func<BakedFile[]?> Bake)
{
    public string Fingerprint() =>
        Convert.ToHexString(
            SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', Sources.Select(source => source.Fingerprint))))
        );
}
