/*
 * Checks the launcher that the engine's tests run in: statics start afresh, captured values arrive
 * intact, and logged errors fail the launch.
 */
namespace Nerolith.Engine.Tests;

public class LaunchTests
{
    [Theory]
    [InlineData(LogLevel.Warning)]
    public void EachLaunchHasFreshStaticsAndCopiesOfWhatItCaptures(LogLevel level)
    {
        List<LogEntry> entries = [new(level, "captured")];
        Launch.Run(app => app.Frames(3));
        // The three frames of the launch before must not show in FrameCount. The entry is compared
        // by value after its way in and out.
        Assert.Equal((0, entries[0]), Launch.Run(_ => (Time.FrameCount, entries[0])));
    }

    [Fact]
    public void ErrorsAndSwallowedExceptionsFailTheTestUnlessExpected()
    {
        Assert.Throws<InvalidOperationException>(() => Launch.Run(_ => Log.Error("oops")));
        Assert.Throws<InvalidOperationException>(() => Launch.Run(_ => Log.Swallowed(new FormatException())));
        // An expected error that was never logged is a failure too.
        Assert.Throws<InvalidOperationException>(() => Launch.Run(app => app.ExpectError("oops")));
        Launch.Run(app =>
        {
            Log.Error("oops");
            // The error may be expected after it was logged.
            app.ExpectError("oops");
        });
    }
}
