/*
 * Sends wave pictures through WaveFile.Write and back through TryParse, and expects a fault that
 * contains the given words. Content is registered by hand because no level is started.
 */
using Nerolith.Content;

namespace Nerolith.Game.Tests.Combat;

public sealed class EnemyShapeTests
{
    [Fact]
    public void WavesThatAKindCannotPlayAreRefused() =>
        Launch.Run(_ =>
        {
            GameContent.Register();
            (string Wave, string Fault)[] cases =
            [
                ("AA\nA.\nA commander 9", "is no rectangle"),
                ("AA.\n.BB\nA commander 9\nB commander 9", "share a column"),
                ("AAAABBBBB\nA commander 9\nB commander 9", "leaves no column open"),
                ("AAAA\nA giantdrill 9", "is not 2 by 2"),
                ("AAA\nA.A\nAAA\nA giantmole 9", "is not 3 by 3"),
                ("AA\nAA\nA giantgolem 9 from=1,0", "row by row"),
                ("AA\nAA\nA giantgolem 9 other=0", "without health"),
                ("AA\nA magnet 9", "fewer than 3 cells"),
                ("AA\nA stoneserpent 9", "has no road"),
                ("AAA\nA stoneserpent 0", "has no health"),
                ("AA\nAA\nA watertower 9", "no wider than it is tall"),
                ("AAA\nAAA\nA watertower 9 from=1,0", "row by row"),
            ];
            foreach (var (wave, expected) in cases)
            {
                Assert.False(WaveFile.TryParse(WaveFile.Write(WavePicture.Wave(wave)), out var _, out var fault));
                Assert.Contains(expected, fault);
            }
        });
}
