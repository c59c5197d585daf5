/*
 * Runs particle emitters inside a launched app and reads their live particles after a chosen
 * stretch of time. Scenes are built from nodes first, and emission, ageing and movement then
 * happen only as the test advances frames. The last test puts tweens, a looping clip, particles
 * and a trail on one node and measures what updating and drawing them allocates.
 */
namespace Nerolith.Engine.Tests;

public sealed class ParticleTests
{
    [Fact]
    public void ABurstWaitsForItsPlaceAndStaysBehindInWorldSpace() =>
        Launch.Run(app =>
        {
            var emitter = Scene.Add(
                new Node().Add(
                    new ParticleEmitter
                    {
                        Burst = 3,
                        Lifetime = 1,
                        InWorldSpace = true,
                    }
                )
            );
            // The node moves after the emitter was added but before the first frame, so a burst
            // fired on adding would leave its particles at 0 instead of 5.
            emitter.Node.Position = new(5, 0, 0);
            app.Frame();
            emitter.Node.Position = default;
            app.Run(0.9f);
            Assert.Equal([5, 5, 5], emitter.Particles.ToArray().Select(particle => particle.Position.X));
            // 0.9 and 0.2 seconds together pass the lifetime of 1, so the burst has died out.
            app.Run(0.2f);
            Assert.False(emitter.IsAlive);
        });

    [Fact]
    public void ChildrenPlayAndStopWithTheirParentAndDeactivationClearsThem() =>
        Launch.Run(app =>
        {
            var parent = Scene.Add(new Node().Add(new ParticleEmitter { PlaysOnEnable = false }));
            var child = new Node().Add(
                new ParticleEmitter
                {
                    PlaysOnEnable = false,
                    Rate = 10,
                    Duration = 99,
                    Lifetime = 9,
                }
            );
            child.Node.SetParent(parent.Node);
            app.Run(1);
            parent.Play();
            // At 10 a second, 1.05 seconds give 10 particles, with half an interval to spare
            // against rounding. Emitting before Play or after Stop would raise the count, and the
            // lifetime of 9 keeps any from expiring.
            app.Run(1.05f);
            parent.Stop();
            app.Run(1);
            Assert.Equal(10, child.Particles.Length);
            parent.Node.SetActive(false);
            Assert.False(child.IsAlive);
        });

    [Fact]
    public void GravityPullsDownTheScreenUnderATurnedNode() =>
        Launch.Run(app =>
        {
            var emitter = Scene.Add(
                new Node { Angle = 45 }.Add(
                    new ParticleEmitter
                    {
                        Burst = 1,
                        Gravity = 10,
                        Lifetime = 2,
                    }
                )
            );
            app.Run(1);
            var place = emitter.Node.ToWorld(emitter.Particles[0].Position);
            // Falling for one second at 10 covers 10 / 2 = 5 units. The particle's position is
            // local to the turned node, so it is compared in world space; the tolerance leaves
            // room for stepping by frames.
            Assert.Equal(0, Vector3.Distance(new(0, -5, 0), place), 0.2f);
        });

    [Fact]
    public void RunningTweensClipsParticlesAndTrailsAllocateNothingAndLeaveTheLevelsNumbersAlone() =>
        Launch.Run(app =>
        {
            var node = Scene.Add(new Node());
            Track spin = new Track<float>("", Animatable.Turn, [new(0, 0, Ease.Linear), new(1, 360, Ease.Linear)]);
            node.Add(new ClipPlayer { Clips = [new("Spin", 1, [spin]) { Loops = true }], PlaysOnEnable = true });
            node.Add(
                new ParticleEmitter
                {
                    Rate = 90,
                    Duration = 99,
                    Speed = (1, 2),
                    SortsByDepth = true,
                }
            );
            node.Add(new Trail());
            new Sequence().Append(node.TweenPosition(new(3, 0, 0), 20));
            // The first 120 frames let buffers grow and code warm up; only the second 120 are
            // measured.
            Play(120);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Play(120);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
            // The level's generator must still give the first value of seed 0, which shows that
            // the emitter's random speeds were not drawn from it.
            Assert.Equal(new Rng(0).Value(), Rng.Level.Value());

            void Play(int frames)
            {
                for (var i = 0; i < frames; i++)
                {
                    app.Frame();
                    RenderQueue.Draw();
                }
            }
        });
}
