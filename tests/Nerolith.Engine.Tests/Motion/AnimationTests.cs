/*
 * Checks the three drivers of clips, ClipPlayer, StateAnimator and Skeleton, on the smallest rig:
 * a node with one child named arm. Slide moves the arm from 0 to 10 in one second and Hold keeps
 * it at one x, so the x read back tells which clip is in force and how far it has run. Rigged
 * builds the rig and puts it into the scene, app.Run lets time pass, and X reads the arm.
 */
namespace Nerolith.Engine.Tests;

public sealed class AnimationTests
{
    [Fact]
    public void CopiesShareAClipButMoveTheirOwnNodesFromTheirOwnRest() =>
        Launch.Run(app =>
        {
            var first = Rigged(new ClipPlayer { Clips = [Slide("Go")] });
            var second = first.Instantiate();
            Arm(second).LocalPosition = new(100, 0, 0);
            second.Play("Go");
            app.Run(0.5f);
            Assert.Same(first.Clips[0], second.Clips[0]);
            Assert.Equal(0, X(first));
            // The clip's offset of 5 is added to this copy's own rest at 100.
            Assert.Equal(105, X(second), 0.01f);
        });

    [Fact]
    public void AFinishedClipKeepsItsPoseAndAnInterruptedOneGivesItBack() =>
        Launch.Run(app =>
        {
            var player = Rigged(new ClipPlayer { Clips = [Slide("Go"), new Clip("Other", 1, [])] });
            // Each way of interrupting halfway must put the arm back at 0, though Other has no
            // tracks of its own.
            foreach (var interrupt in new Action[] { () => player.Play("Other"), () => player.Node.SetActive(false) })
            {
                player.Play("Go");
                app.Run(0.5f);
                interrupt();
                Assert.Equal(0, X(player));
            }
            player.Play("Go");
            // The last interruption left the node inactive, so these five seconds move nothing.
            app.Run(5);
            Assert.Equal(0, X(player));
            player.Node.SetActive(true);
            app.Run(1.1f);
            player.Play("Other");
            // After 1.1 s the clip has finished, so its end pose of 10 stays when Other takes
            // over.
            Assert.Equal(10, X(player));
        });

    [Fact]
    public void EventsFireOnceEachTimeRoundAndMayReplaceTheClip() =>
        Launch.Run(app =>
        {
            var signals = "";
            // The events are listed out of order on purpose of the check: a at 0 must still come
            // before z at 1.
            var loop = new Clip("Loop", 1, [], [ClipEvent.Signal(1, "z"), ClipEvent.Signal(0, "a")]) { Loops = true };
            var leave = new Clip(
                "Leave",
                1,
                [],
                [ClipEvent.Call<ClipPlayer>(0.5f, it => it.Play("Loop")), ClipEvent.Signal(0.5f, "!")]
            );
            var player = Rigged(new ClipPlayer { Clips = [leave, loop] });
            player.Signalled += signal => signals += signal;
            player.Play();
            app.Run(3);
            // Loop starts at 0.5 with an a, then gives z and a at 1.5 and again at 2.5.
            Assert.Equal("azaza", signals);
        });

    [Fact]
    public void StatesCrossFadeLeadOnToTheirNextAndYieldToHigherLayers() =>
        Launch.Run(app =>
        {
            var animator = Rigged(
                new StateAnimator
                {
                    Clips = [Hold("Idle", 2), Hold("Far", 10), Slide("Go", next: "Idle")],
                    DefaultState = "Idle",
                }
            );
            animator.CrossFade("Far", 1);
            app.Run(0.5f);
            // Halfway through the fade, the arm is midway between 2 and 10.
            Assert.Equal(6, X(animator), 0.01f);
            animator.Play("Go", progress: 0.8f);
            // Play shows the new pose at once, before any frame has run.
            Assert.Equal(8, X(animator), 0.01f);
            app.Run(0.5f);
            // Go has 0.2 s left after its start at 0.8, then leads on to Idle without being asked.
            Assert.Equal(("Idle", 2), (animator.StateOf(), X(animator)));
            animator.Play("Far", layer: 1);
            animator.Play("Go");
            app.Run(0.5f);
            // Go still runs on the base layer, but Far on layer 1 covers it.
            Assert.Equal(10, X(animator));
        });

    [Fact]
    public void ATrackWaitsOutADelayAndFadesIntoWhatIsQueuedAsItsClipEnds() =>
        Launch.Run(app =>
        {
            var skeleton = Rigged(new Skeleton { Clips = [Slide("Go"), Hold("Idle", 2)] });
            skeleton.Queue(0, "Go", loop: false, delay: 1);
            skeleton.Queue(0, "Idle", loop: true, fade: 0.2f);
            List<string?> seen = [];
            // The looks fall at 0.9, 1.7 and 1.9 s. Go starts at 1 and ends at 2, and the fade of
            // 0.2 s begins at 1.8 so that it is done by that end, which makes Idle the current
            // clip at 1.9.
            foreach (var seconds in new[] { 0.9f, 0.8f, 0.2f })
            {
                app.Run(seconds);
                seen.Add(skeleton.ClipOn(0));
            }
            Assert.Equal([null, "Go", "Idle"], seen);
        });

    [Fact]
    public void AHeldSkeletonMovesOnlyByHandAndComesBackToItsSkin() =>
        Launch.Run(app =>
        {
            var skeleton = Rigged(
                new Skeleton
                {
                    Clips = [Slide("Go")],
                    Skins = [Hold("Wide", 3)],
                    HoldsTime = true,
                    HoldsPose = true,
                }
            );
            skeleton.SetSkin("Wide");
            skeleton.Set(0, "Go", loop: false);
            // With its time held, the skeleton gains nothing from a second of frames.
            app.Run(1);
            skeleton.Advance(0.5f);
            // Advance moves the time to 0.5 but not the pose, so the skin's 3 remains until Apply.
            Assert.Equal(3, X(skeleton));
            skeleton.Apply();
            // The clip's 5 takes the place of the skin's 3 and is not added to it.
            Assert.Equal(5, X(skeleton));
            skeleton.ResetPose();
            Assert.Equal(3, X(skeleton));
        });

    [Fact]
    public void AReusedSkeletonPlaysItsDefaultClipAgain() =>
        Launch.Run(app =>
        {
            var skeleton = Rigged(new Skeleton { Clips = [Slide("Go")], DefaultClip = "Go" });
            app.Run(2);
            skeleton.Node.SetActive(false);
            // Waking the node must start the default clip from the beginning, although it had
            // finished before.
            skeleton.Node.SetActive(true);
            app.Run(0.5f);
            Assert.Equal(5, X(skeleton), 0.01f);
        });

    [Fact]
    public void MissingClipsAndNodesAreNamedInTheLog() =>
        Launch.Run(app =>
        {
            // This node has no child named arm, so Go finds nothing to move, while Gone is not
            // among the clips.
            var player = Scene.Add(new Node().Add(new ClipPlayer { Clips = [Slide("Go")] }));
            player.Play("Gone");
            player.Play("Go");
            app.Run(2);
            app.ExpectError("Gone");
            app.ExpectError("arm");
        });

    private static T Rigged<T>(T player)
        where T : ClipDriver
    {
        // The arm is attached before the player enters the scene, so a clip that starts by itself
        // finds its node.
        new Node("arm").SetParent(new Node().Add(player).Node);
        return Scene.Add(player);
    }

    /// <summary>
    /// Relies on the arm being the first child, as Rigged leaves it.
    /// </summary>
    private static Node Arm(ClipDriver player) => player.Node.Children[0];

    private static float X(ClipDriver player) => Arm(player).LocalPosition.X;

    private static Clip Slide(string name, string? next = null) => new(name, 1, [Along(0, 10)]) { Next = next };

    private static Clip Hold(string name, float x) => new(name, 1, [Along(x, x)]);

    /// <summary>
    /// The track finds its node by name. Linear keys at 0 and 1 s let a test work out x by
    /// proportion: 0.5 s of a slide to 10 gives 5.
    /// </summary>
    private static Track<Vector2> Along(float from, float to) =>
        new("arm", Animatable.Offset, [new(0, new(from, 0), Ease.Linear), new(1, new(to, 0), Ease.Linear)]);
}
