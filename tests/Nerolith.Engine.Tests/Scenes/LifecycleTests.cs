/*
 * Pins the order in which nodes and components live through creation, activation, updates, scene
 * loads and destruction. Most tests build nodes with Probe.On, drive frames through app and
 * compare the text from Probe.Take, which also empties the record, so each comparison covers the
 * steps since the one before. The rest check node state and poses directly.
 */
namespace Nerolith.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void ATreeIsCreatedThenEnabledThenStartedThenUpdated() =>
        Launch.Run(app =>
        {
            // On returns b, the child, so Parent is the root a. The tree is not in the scene, and
            // the frame below therefore records nothing.
            var template = Probe.On("b", Probe.On("a")).Parent!;
            app.Frame();
            Assert.Equal("", Probe.Take());

            var copy = template.Instantiate();
            Assert.Equal("a.create b.create a.enable b.enable", Probe.Take());
            app.Frame();
            Assert.Equal("a.start b.start a.frame b.frame", Probe.Take());

            // Destruction waits for the frame to run: both probes still get one more frame step,
            // and the second frame adds nothing.
            copy.Destroy();
            Assert.False(copy.IsDestroyed);
            app.Frames(2);
            Assert.Equal("a.frame b.frame a.disable b.disable a.destroy b.destroy", Probe.Take());
            Assert.True(copy.IsDestroyed);
            Assert.Empty(Scene.Roots);
        });

    [Fact]
    public void AnInactiveObjectIsCreatedAtItsFirstActivationAndStartedOnce() =>
        Launch.Run(app =>
        {
            var node = Probe.On("a");
            node.SetActive(false);
            Scene.Add(node);
            app.Frame();
            Assert.Equal("", Probe.Take());

            node.SetActive(true);
            app.Frame();
            // Off and on again with no frame between still disables and enables, but brings no
            // second start.
            node.SetActive(false);
            node.SetActive(true);
            app.Frame();
            Assert.Equal("a.create a.enable a.start a.frame a.disable a.enable a.frame", Probe.Take());
        });

    [Theory]
    [InlineData("create", "a.create")]
    [InlineData("enable", "a.create b.create a.enable a.disable")]
    [InlineData("frame", "a.create b.create a.enable b.enable a.start b.start a.frame a.disable b.disable")]
    public void AnObjectMayDeactivateItselfInAnyStep(string when, string expected) =>
        Launch.Run(app =>
        {
            // Switches the node off at the chosen step and otherwise sets the state it already
            // has. Turned off in create, a is not enabled and b is not even created; turned off in
            // frame, b misses that frame's update.
            var parent = Probe.On(
                "a",
                react: (probe, step) => probe.Node.SetActive(probe.Node.IsActive && step != when)
            );
            Scene.Add(Probe.On("b", parent).Parent!);
            app.Frames(2);
            Assert.Equal(expected, Probe.Take());
        });

    [Fact]
    public void UpdatesFollowTheirOrderAndGoOnAfterAnException() =>
        Launch.Run(app =>
        {
            Scene.Add(Probe.On("a"));
            // The assertion is the failure under test: it throws inside b's frame step, after the
            // step was recorded, and a must still be updated.
            var early = Probe.On("b", react: (_, step) => Assert.NotEqual("frame", step));
            early.Get<Probe>().order = -1;
            Scene.Add(early);
            app.Frame();
            Assert.EndsWith("b.frame a.frame", Probe.Take());
            app.ExpectError("OnFrame of Probe on 'b' failed");
        });

    [Fact]
    public void AGradualLoadWaitsForLeaveAndKeepsOnlySurvivors() =>
        Launch.Run(app =>
        {
            Catalogue.AddScene("Next", () => Probe.On("new"));
            var old = Scene.Add(new Node { LocalPosition = Vector3.UnitX });
            var survivor = new Node { SurvivesSceneLoads = true };
            survivor.SetParent(old, keepWorldPose: false);

            var load = Scene.LoadAsync("Next");
            // Holds the load at 0.9, with nothing of the new scene created, however many frames
            // pass.
            load.AllowActivation = false;
            app.Frames(5);
            Assert.Equal((0.9f, ""), (load.Progress, Probe.Take()));

            load.AllowActivation = true;
            app.Frame();
            Assert.Equal(("Next", true), (Scene.Name, old.IsDestroyed));
            // The survivor's local position was zero under old, so UnitX shows that it kept its
            // world place when its parent was destroyed.
            Assert.Equal((true, Vector3.UnitX), (survivor.IsActiveInTree, survivor.Position));

            Scene.Load("Nowhere");
            app.Frame();
            app.ExpectError("'Nowhere'");
            Assert.Equal("Next", Scene.Name);
        });

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndChildrenFollowTheirParent() =>
        Launch.Run(_ =>
        {
            var parent = new Node
            {
                LocalPosition = new(10, 0, 0),
                LocalAngle = 90,
                LocalScale = new(2, 2, 0),
            };
            var child = new Node { LocalPosition = new(10, 4, 0) };
            child.SetParent(parent);
            // The child lies (0, 4) from the parent; turned back by 90 degrees that is (4, 0), and
            // halved by the scale (2, 0). The parent's zero Z scale must not spoil the division.
            Assert.Equal(0, Vector3.Distance(new(2, 0, 0), child.LocalPosition), 1e-4);
            Assert.Equal(0, child.Angle, 1e-3);
            Assert.Equal(0, Vector3.Distance(new(11, 4, 0), child.ToWorld(Vector3.UnitX)), 1e-4);

            parent.LocalPosition = Vector3.Zero;
            Assert.Equal(0, Vector3.Distance(new(1, 4, 0), child.ToWorld(Vector3.UnitX)), 1e-4);
        });
}
