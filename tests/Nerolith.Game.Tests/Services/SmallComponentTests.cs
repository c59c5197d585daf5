/*
 * Runs small pieces of the game, such as sounds, camera shake, a popup, scene loading and
 * vibration, each in its own launch. A test adds the component to the scene, steps game time by
 * frames or seconds, then compares what was played or shown. The waits are chosen to fall just
 * before or after the moment a component should act.
 */
using Nerolith.Content;
using Nerolith.Data;
using Nerolith.UISystem;

namespace Nerolith.Game.Tests.Services;

/// <summary>The small services and components that no level exercises.</summary>
public sealed class SmallComponentTests
{
    [Fact]
    public void AMutedPlayerHearsNoMusicAtHome() =>
        Launch.Run(app =>
        {
            DataManager.GamePlayData.IsMuteMusic = true;
            List<float> levels = [];
            // Levels are matched to app.Sounds by index, so this handler has to be attached before
            // the home scene starts its first sound.
            Mixer.Started += (source, _) => levels.Add(source.Group!.Decibels);
            app.OpenHome();
            Assert.Equal(MixerGroup.Silence, levels[app.Sounds.IndexOf("music/home")]);
        });

    [Fact]
    public void DelayedSoundsPlayOnceForEachEnabling() =>
        Launch.Run(app =>
        {
            Scene.Add(Kit.Alone(new AudioManager()));
            var sound = Scene.Add(Kit.Alone(new PlaySoundDelay { clip = Clip("late"), timeDelay = 0.5f }));
            Scene.Add(Kit.Alone(new PlayMusicDelay { clip = Clip("music"), timeDelay = 0.6f }));
            Scene.Add(Kit.Alone(new PlaySound { clip = Clip("first") }));
            app.Run(0.2f);
            sound.SetActive(false);
            sound.SetActive(true);
            app.Run(1);
            // Switching off does not cancel a running delay: the first "late" still comes at 0.5
            // s, the music at 0.6 s, and the enabling at 0.2 s adds a second "late" at 0.7 s.
            Assert.Equal(["first", "late", "music", "late"], app.Sounds);

            static SoundClip Clip(string name) => new(name, 1, new short[100]);
        });

    [Fact]
    public void ShakesTakeTurnsAndLeaveTheCameraWhereItWas() =>
        Launch.Run(app =>
        {
            var rig = Scene.Add(Kit.ShakingCamera());
            var rest = rig.cam.Node.Position;
            // The first name is appended again to show that the turn wraps round after the last
            // shake.
            foreach (var name in rig.nameAnim.Append(rig.nameAnim[0]))
            {
                CameraController.CameraShake();
                app.Frames(2);
                Assert.Equal((name, true), (rig.animation!.Current!.Name, rig.cam.Node.Position != rest));
                app.Run(1);
                Assert.Equal(rest, rig.cam.Node.Position);
            }
        });

    [Fact]
    public void APopupWithAnAnimatorStaysForTheLengthOfItsClosingState() =>
        Launch.Run(app =>
        {
            var animator = Kit.States(Kit.Animate("Open", 0.2f).Scale(0, 1), Kit.Animate("Close", 1).Scale(1, 0));
            var anim = animator.Node.Add(
                new PopupAnim { popupAnimType = PopupAnimType.Animator, animatorPopup = animator }
            );
            var popup = Scene.Add(animator.Node.Add(new PopupBase { popupAnim = anim }));
            popup.Open(null);
            app.Run(0.5f);
            popup.DoForceClose();
            app.Run(0.9f);
            // The closing state lasts 1 s, so the popup is still active after 0.9 s and gone after
            // 1.1 s.
            Assert.Equal(("Close", true), (animator.StateOf(), popup.Node.IsActive));
            app.Run(0.2f);
            Assert.False(popup.Node.IsActive);
        });

    [Fact]
    public void AnOvertakenSceneLoadEndsAndTheLaterSceneIsShown() =>
        Launch.Run(app =>
        {
            Catalogue.AddScene("First", () => new Node());
            Catalogue.AddScene("Second", () => new Node());
            var first = Scene.LoadAsync("First");
            SceneLoader.LoadScene("Second");
            app.Frames(3);
            // The overtaken load must still report itself done, or whoever waits for it would wait
            // for ever.
            Assert.Equal((true, "Second"), (first.IsDone, Scene.Name));
        });

    [Theory]
    [InlineData(true, "40 at 9|5,6 at 7,8")]
    [InlineData(false, "0,40 at ")]
    public void AMotorGetsOnlyThePatternsThatItCanPlay(bool hasAmplitudeControl, string played) =>
        Launch.Run(_ =>
        {
            // No motor is attached yet, so this call must pass without one, and its 10 appears in
            // neither expected text.
            GameVibration.CreateOneShot(10);
            var motor = new Motor(hasAmplitudeControl);
            GameVibration.vibrator = motor;
            GameVibration.CreateOneShot(40);
            GameVibration.CreateWaveform([5, 6], [7, 8], -1);
            // Without amplitude control the single pulse becomes a wait of 0 and a pulse of 40
            // with no amplitudes, and the waveform, which depends on amplitudes, is not played.
            Assert.Equal(played, string.Join('|', motor.Played));
        });

    private sealed class Motor(bool hasAmplitudeControl) : IVibrator
    {
        public List<string> Played { get; } = [];
        public int DefaultAmplitude => 9;
        public bool HasAmplitudeControl => hasAmplitudeControl;

        public void Play(ReadOnlySpan<long> timings, ReadOnlySpan<int> amplitudes, int repeat) =>
            Played.Add($"{string.Join(',', timings.ToArray())} at {string.Join(',', amplitudes.ToArray())}");

        public void Cancel() { }
    }
}
