/*
 * Plays single effects inside a launched game and checks what they show after a given number of
 * seconds or frames. Each test builds its own nodes or pictures, lets the app run, and then reads
 * positions, colours or active flags. The last two tests check the building kit itself and the
 * brightness of the rendered screen.
 */
using Nerolith.Effect;
using static Nerolith.Content.Kit;

namespace Nerolith.Game.Tests;

public sealed class EffectTests
{
    [Theory]
    [InlineData(1, "-x-")]
    [InlineData(3, "---")]
    [InlineData(-1, "x--")]
    public void AnEffectShowsTheStageAskedFor(int index, string shown) =>
        Launch.Run(_ =>
        {
            // The first call lights stage 0, so the second has something to switch off. Index 3 is
            // past the end and leaves all three dark, while -1 changes nothing and stage 0 stays
            // lit.
            var effect = new EffectExecuteByCount { vfx = [new(), new(), new()] };
            effect.Execute(0);
            effect.Execute(index);
            Assert.Equal(shown, string.Concat(effect.vfx.Select(stage => stage.IsActive ? 'x' : '-')));
        });

    [Fact]
    public void ABeeLandsOnItsMovingGoalOnceAndReturnsToThePool() =>
        Launch.Run(app =>
        {
            var (goal, landings) = (new Node(), 0);
            var bee = PoolManager.SpawnAt(Alone(new BeeVisual()), new(1, -3, 0));
            bee.onComplete = () => landings++;
            bee.Play(goal);
            app.Run(0.9f);
            // The goal moves while the bee is still in flight, so landing on the new position
            // shows that the bee follows the node and not the place where it stood at the start.
            goal.Position = new(2, 8, 0);
            Assert.Equal(0, landings);
            app.Run(1);
            Assert.Equal((1, goal.Position, false), (landings, bee.Node.Position, bee.Node.IsActive));
        });

    [Fact]
    public void IdlingBeginsAfterItsDelayAndNeverAfterAStop() =>
        Launch.Run(app =>
        {
            var animator = States(Pose("Rest"), Pose("Yawn"));
            var idle = new SkeletalAnimator_Idle
            {
                animator = animator,
                animData = [new() { animName = "Yawn" }],
                stopAnimData = new() { animName = "Rest" },
            };
            Scene.Add(animator.With(idle));
            idle.Play();
            // The checks fall at 0.4 and about 0.6 seconds, so the delay has to end between them.
            app.Run(0.4f);
            Assert.Equal("Rest", animator.StateOf());
            app.Run(0.2f);
            Assert.Equal("Yawn", animator.StateOf());
            idle.Stop();
            app.Run(1);
            Assert.Equal("Rest", animator.StateOf());
        });

    [Fact]
    public void AHandTickedSkeletonMovesOnlyForItsTime() =>
        Launch.Run(app =>
        {
            var skeleton = Puppet(Animate("Walk", 10).Eased(Ease.Linear).MoveX(0, 10));
            var ticker = new ManualUpdateSkeletalAnimationByTime { animation = skeleton, timeConfig = 1 };
            Scene.Add(skeleton.With(ticker));
            // These two seconds come before StartUpdate and must not count. Of the three that
            // follow only the configured one does: ten units in ten seconds, played linearly for
            // one second, gives x = 1.
            app.Run(2);
            ticker.StartUpdate();
            app.Run(3);
            Assert.Equal(1, skeleton.Node.Position.X, 0.03f);
        });

    [Fact]
    public void EachParticleGetsOneShadowAsSoonAsThereIsRoom() =>
        Launch.Run(app =>
        {
            var emitter = Scene.Add(
                Alone(
                        new ParticleEmitter
                        {
                            Burst = 10,
                            Lifetime = 9,
                            MaxParticles = 14,
                        }
                    )
                    .With(new ParticleSystemShadow2D())
            );
            app.Frames(3);
            // Ten particles leave room for four shadows under the limit of 14, and the shadows
            // follow the particles, so index 10 is the first shadow. With the limit at 99 all ten
            // get one, which makes 20.
            Assert.Equal(14, emitter.Particles.Length);
            Assert.Equal(
                (new Vector3(-0.05f, -0.125f, 0.1f), 63 / 255f),
                (emitter.Particles[10].Position, emitter.Particles[10].Color.A)
            );
            emitter.MaxParticles = 99;
            app.Run(1);
            Assert.Equal(20, emitter.Particles.Length);
            Assert.Equal(-0.425f, emitter.Particles[10].Position.Y, 1e-3f);
        });

    [Fact]
    public void AHalfAgedCurveShadowLiesHalfwayBetweenItsOffsets() =>
        Launch.Run(app =>
        {
            var shadow = new ParticleSystemShadow2DCurve { endOffset = new(0.3f, -0.2f, 0.1f) };
            var emitter = Scene.Add(Alone(new ParticleEmitter { Burst = 1, Lifetime = 1 }).With(shadow));
            app.Frames(31);
            // The expected point is the middle between a start offset of (0.1, 0.1, 0.1) and the
            // end offset: x is (0.1 + 0.3) / 2 = 0.2 and y is (0.1 - 0.2) / 2 = -0.05.
            Assert.Equal(0, Vector3.Distance(new(0.2f, -0.05f, 0.1f), emitter.Particles[1].Position), 1e-3f);
        });

    [Fact]
    public void TheKitChainsStretchesOfTimeAndRefusesOverlappingOnes() =>
        Launch.Run(_ =>
        {
            var (light, shade) = (Picture("fx/glow"), Picture("fx/dot").Faded(0.5f));
            // The stretches may be written out of time order. Shade fades in to its own alpha of
            // 0.5 and not to 1, and glow is active only within the middle second.
            var clip = Animate("Act", 3)
                .During(0, 1)
                .PopIn()
                .FadeIn()
                .During(2, 3)
                .PopOut()
                .On("glow")
                .During(1, 2)
                .Shown();
            var player = Clips(clip).Holding(light, shade);
            foreach (
                var (time, scale, alpha, lit) in new[] { (0, 0, 0, false), (1.5f, 1, 0.5f, true), (3, 0, 0.5f, false) }
            )
            {
                player.Sample("Act", time);
                Assert.Equal((scale, alpha, lit), (player.Node.LocalScale.X, shade.Color.A, light.Node.IsActive));
            }
            // Without During both moves cover the whole clip and so overlap, which the kit
            // refuses.
            Assert.Throws<InvalidOperationException>(() => Animate("Both", 1).PopIn().Squash());
        });

    [Fact]
    public void BlastsThatGoOffTogetherShareTheirLightAndNeverWhiteTheScreenOut() =>
        Launch.Run(app =>
        {
            float LightOf(int flashes)
            {
                var lit = Enumerable
                    .Range(0, flashes)
                    .Select(_ => Scene.Add(Nerolith.Content.Fireworks.ScreenFlash(0.3f)));
                // The query is lazy: the list is what adds the flashes to the scene, once, before
                // time runs.
                var all = lit.ToList();
                app.Run(0.02f);
                var light = app.ColorAt(new(Screen.Width / 2, Screen.Height / 2)).R;
                // Removed again, so that the next count is measured without leftover light.
                all.ForEach(flash => flash.Node.Destroy());
                return light;
            }

            var (one, two, crowd) = (LightOf(1), LightOf(2), LightOf(20));
            Assert.True(two > one + 0.1f, $"two flashes shine {two}, one {one}");
            Assert.InRange(crowd, two, 0.8f);
        });
}
