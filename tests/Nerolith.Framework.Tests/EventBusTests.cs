/*
 * Checks how the event dispatcher treats its listeners while an event is being posted and when
 * they are removed. Both tests register handlers under one shared ID, post to it, and then read a
 * trace or a count together with the log.
 */
namespace Nerolith.Framework.Tests;

public class EventBusTests
{
    private const EventID Id = EventID.NEXT_MAP;

    [Fact]
    public void APostSkipsNewcomersAndDropsThrowersAndTheDestroyed() =>
        Launch.Run(app =>
        {
            var trace = "";
            var owner = Scene.Add(new Node()).Add<Owner>();
            owner.RegisterListener(Id, () => trace += "O");
            EventDispatcher.RegisterListener(Id, (_, _) => throw new FormatException("broken listener"));
            // The handler registers a newcomer at every post. During the first post the newcomer
            // stays silent; during the second the one from the first adds "N", after the older
            // listener's "2".
            EventDispatcher.RegisterListener(
                Id,
                (_, _) => EventDispatcher.RegisterListener(Id, (_, _) => trace += "N")
            );
            EventDispatcher.RegisterListener(Id, (_, param) => trace += param);

            EventDispatcher.PostEvent(Id, 1);
            // Registered through a component, the "O" listener goes with its owner, which is why
            // the second post adds no "O".
            owner.Destroy();
            app.Frame();
            EventDispatcher.PostEvent(Id, 2);
            Assert.Equal("O12N", trace);
            Assert.Empty(app.LogEntries);
            app.ExpectError("broken listener");
        });

    [Fact]
    public void ARemovalTakesOneRegistrationAndWarnsOfStrangers() =>
        Launch.Run(app =>
        {
            var calls = 0;
            EventDispatcher.RemoveListener(Id, Count);
            EventDispatcher.RegisterListener(Id, Count);
            EventDispatcher.RegisterListener(Id, Count);
            EventDispatcher.RemoveListener(Id, Count);
            // This lambda is a delegate of its own and matches nothing, so the remaining `Count`
            // stays registered. Together with the removal before any registration it leaves a
            // single log entry.
            EventDispatcher.RemoveListener(Id, (_, _) => { });
            EventDispatcher.PostEvent(Id);
            Assert.Equal(1, calls);
            Assert.Equal("RemoveListener, event :NEXT_MAP no listener found", Assert.Single(app.LogEntries).Message);

            void Count(object? sender, object? param) => calls++;
        });

    private sealed class Owner : Component;
}
