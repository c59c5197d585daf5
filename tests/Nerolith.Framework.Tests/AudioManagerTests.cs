/*
 * Checks the static calls of AudioManager against the manager living in the scene: buffered
 * effects, growing source pools, fades, muting and pausing. A test adds a manager first, since
 * calls made without one have no effect. It then advances time through app and reads the started
 * clips from app.Sounds, or the state of sources and groups from Mixer.
 */
namespace Nerolith.Framework.Tests;

public sealed class AudioManagerTests
{
    [Fact]
    public void Nothing_happens_before_there_is_a_manager_and_only_the_first_one_lives() =>
        Launch.Run(app =>
        {
            Assert.Null(AudioManager.PlayEffect(Clip("early")));
            AudioManager.PlayEffectWithBuffer(Clip("early"));
            AudioManager.SetMuteEffect(true);
            var (first, second) = (AddManager(), AddManager());
            var music = AudioManager.PlayMusic(Clip("music"), 0.2f)!;
            Catalogue.AddScene("Next", () => new Node());
            Scene.Load("Next");
            app.Run(2);

            // The music outlives both the scene load and its clip, as two seconds have passed. The
            // early buffered clip and the early mute were dropped, not kept for the manager.
            Assert.Equal((false, true, true), (first.IsDestroyed, second.IsDestroyed, music.IsPlaying));
            Assert.Equal(["music"], app.Sounds);
            Assert.Equal(0, Mixer.Group(AudioManager.VolumeEffect).Decibels);
        });

    [Fact]
    public void A_clip_asked_for_many_times_in_a_frame_plays_once_in_the_next() =>
        Launch.Run(app =>
        {
            AddManager();
            var (match, ice) = (Clip("match"), Clip("ice"));
            // The repeats of match count as one request and the null is passed over.
            foreach (var clip in new[] { match, match, null, ice, match })
                AudioManager.PlayEffectWithBuffer(clip);
            app.Frame();
            Assert.Empty(app.Sounds);

            // Asked for after the first frame, while the earlier match is still due, this one is a
            // request of its own and plays after it.
            AudioManager.PlayEffectWithBuffer(match);
            app.Frame();
            Assert.Equal(["match", "ice"], app.Sounds);
            app.Frames(5);
            Assert.Equal(["match", "ice", "match"], app.Sounds);
        });

    [Fact]
    public void Clips_due_together_start_in_the_order_each_was_first_ever_asked_for() =>
        Launch.Run(app =>
        {
            AddManager();
            var (match, ice, rocket) = (Clip("match"), Clip("ice"), Clip("rocket"));
            AudioManager.PlayEffectWithBuffer(match);
            AudioManager.PlayEffectWithBuffer(ice);
            app.Frames(2);
            // Asked for in reverse, yet match and ice keep their places from the first round and
            // rocket, new here, comes last.
            foreach (var clip in new[] { rocket, ice, match })
                AudioManager.PlayEffectWithBuffer(clip);
            app.Frames(2);
            Assert.Equal(["match", "ice", "match", "ice", "rocket"], app.Sounds);
        });

    [Fact]
    public void The_pools_grow_rather_than_cut_a_sound_and_reuse_what_has_ended() =>
        Launch.Run(app =>
        {
            var manager = AddManager(sources: 2);
            foreach (var round in new[] { "first", "second" })
            {
                var effects = Enumerable.Range(0, 3).Select(_ => AudioManager.PlayEffect(Clip(round))!).ToArray();
                // Two sources were made at the start, so the third effect needs a new one, and in
                // the second round the three that have ended serve again.
                Assert.Equal(effects, Mixer.Playing);
                app.Run(1.1f);
            }
            for (var i = 0; i < 3; i++)
                AudioManager.PlayMusic(Clip("music"), 0.2f);
            // Three sources for effects and three for music; had the second round not reused any,
            // there would be more than six.
            Assert.Equal((3, 6), (Mixer.Playing.Count, manager.Node.FindAllInChildren<SoundSource>().Count));
        });

    [Fact]
    public void A_fade_stops_its_sound_but_spares_the_next_one_on_that_source() =>
        Launch.Run(app =>
        {
            AddManager(sources: 1);
            var (music, effect) = (AudioManager.PlayMusic(Clip("music"), 0.2f)!, AudioManager.PlayEffect(Clip("old"))!);
            app.Run(0.9f);
            AudioManager.StopSoundForFade(music);
            AudioManager.StopSoundForFade(effect);
            // Music is now part way through its fade, while the old effect, 1.1 seconds after its
            // start, has reached its own end and freed its source.
            app.Run(0.2f);
            Assert.InRange(music.Volume, 0.01f, 0.19f);

            Assert.Same(effect, AudioManager.PlayEffect(Clip("new")));
            // Long enough for both fades to finish: the music stops, but the fade begun for the
            // old clip must neither stop nor quieten the new one.
            app.Run(0.4f);
            Assert.Equal((false, true, 1), (music.IsPlaying, effect.IsPlaying, effect.Volume));
        });

    [Fact]
    public void Muting_effects_covers_adopted_sources_and_leaves_music_and_a_pause_muffles() =>
        Launch.Run(app =>
        {
            AddManager();
            // A source made outside the manager, which must join the effects group to be muted
            // with it.
            var adopted = Scene.Add(new Node().Add<SoundSource>());
            AudioManager.SetMixerOtherSourceEffect(adopted);
            // A null clip still yields a source, which is enough here because only its group is
            // read.
            SoundSource[] sources = [AudioManager.PlayEffect(null)!, adopted, AudioManager.PlayMusic(null, 1)!];
            AudioManager.SetMuteEffect(true);
            AudioManager.Pause();
            app.Run(0.25f);
            // The last number is the muffling of the pause; the others are the decibels of the
            // three sources' groups.
            Assert.Equal([-80, -80, 0, 1], [.. sources.Select(source => source.Group!.Decibels), Mixer.Muffle]);

            AudioManager.SetMuteEffect(false);
            AudioManager.SetMuteMusic(true);
            AudioManager.UnPause();
            app.Run(0.25f);
            Assert.Equal([0, 0, -80, 0], [.. sources.Select(source => source.Group!.Decibels), Mixer.Muffle]);
        });

    /// <summary>
    /// The pool size is set before the node enters the scene, so that it is in place when the
    /// manager is created.
    /// </summary>
    private static AudioManager AddManager(int sources = 100) =>
        Scene.Add(new Node().Add(new AudioManager { lengthSourceInit = sources }));

    /// <summary>
    /// Silence of SampleRate samples, short enough for an effect to be over after the 1.1 seconds
    /// that the pool test lets pass.
    /// </summary>
    private static SoundClip Clip(string name) => new(name, 1, new short[SoundClip.SampleRate]);
}
