using Nerolith.Data;

namespace Nerolith.Game.Tests.Home;

/// <summary>
/// Counts what this thread allocates, alone: beside other tests in the same process, which share the runtime's
/// libraries with it, the count was seen to take in bytes that no frame of the home screen made.
/// </summary>
[CollectionDefinition(nameof(IdleHomeTests), DisableParallelization = true)]
[Collection(nameof(IdleHomeTests))]
public class IdleHomeTests
{
    [Fact]
    public void AnIdleHomeScreenAllocatesNothing() =>
        Launch.Run(app =>
        {
            // A life on its way back and the day's events put countdowns on the page, which change every second.
            DataManager.GamePlayData.Alive = 2;
            DataManager.GameTimerData.SetAliveCountTimer(app.Clock.Now.ToUnixTimeSeconds(), GamePlayData.AliveAddSpace);
            app.OpenHome();
            app.Press(Vector2.One);
            // The first pass grows the draw list to its size, and lets the dialogs that home opens come to rest.
            BytesOfFrames(600);
            Assert.Equal(0, BytesOfFrames(600));

            long BytesOfFrames(int count)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                for (var i = 0; i < count; i++)
                {
                    app.MoveTo(new(i));
                    RenderQueue.Draw();
                }
                return GC.GetAllocatedBytesForCurrentThread() - before;
            }
        });
}
