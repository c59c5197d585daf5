/*
 * Checks the mixer, both by which sources it lists as playing and by the samples it renders. Most
 * clips hold a constant level of 0.25, so a gap, click or wrong gain shows at once as another
 * value. The tests that listen set Mixer.Output themselves, and each call of Hear takes the next
 * 1024 frames.
 */
namespace Nerolith.Engine.Tests;

public sealed class MixerTests
{
    [Fact]
    public void Without_a_device_a_source_plays_for_its_clips_time_at_its_pitch() =>
        Launch.Run(app =>
        {
            var (plain, fast, looped) = (Playing(Steady()), Playing(Steady()), Playing(Steady(), loop: true));
            fast.Pitch = 2;
            // Sound runs on real time, so a stopped game clock must not hold it up.
            Time.Scale = 0;
            app.Run(0.6f);
            // At a pitch of 2 the one-second clip is over after 0.5 s. The plain one follows by
            // 1.2 s.
            Assert.Equal([plain, looped], Mixer.Playing);
            app.Run(0.6f);
            Assert.Equal([looped], Mixer.Playing);
            looped.Node.SetActive(false);
            Assert.False(looped.IsPlaying);
        });

    [Fact]
    public void Voices_overlap_and_follow_their_volume_and_group() =>
        Launch.Run(_ =>
        {
            Mixer.Output = new SoundOutput();
            var source = Playing(Steady());
            source.PlayOnce(source.Clip);
            // Two voices of 0.25 add up to 0.5. The last frame is read, so a change has the whole
            // buffer in which to settle.
            Assert.Equal(0.5f, Hear()[^1], 0.001f);

            (source.Volume, source.Group) = (0.5f, Mixer.Group("effects"));
            source.Group.Decibels = -20;
            // 0.5 halved by the volume, then taken down to a tenth by -20 decibels, is 0.025. Both
            // running voices follow.
            Assert.Equal(0.025f, Hear()[^1], 0.001f);
            source.Group.Decibels = MixerGroup.Silence;
            Assert.Equal(0, Hear()[^1]);
        });

    [Fact]
    public void A_loop_has_no_gap_and_stops_without_a_click() =>
        Launch.Run(_ =>
        {
            Mixer.Output = new SoundOutput();
            // A clip this short comes round many times within one buffer, and the fractional pitch
            // puts the seam between two of its frames.
            var source = Playing(Steady(frames: 101), loop: true);
            source.Pitch = 1.37f;
            Assert.All(Hear(), sample => Assert.Equal(0.25f, sample, 0.001f));

            source.Stop();
            var tail = Hear();
            // The sound begins its fade near its full 0.25 and reaches silence within the buffer,
            // where a sudden cut would click.
            Assert.True(tail[0] > 0.24f);
            Assert.Equal(0, tail[^1]);
        });

    [Fact]
    public void A_crowd_of_voices_never_clips() =>
        Launch.Run(_ =>
        {
            Mixer.Output = new SoundOutput();
            for (var i = 0; i < 50; i++)
                Playing(Steady());
            // Fifty voices add up to 12.5, which must be held to 1 without dropping below 0.5.
            Assert.All(Hear(), sample => Assert.InRange(sample, 0.5f, 1));
        });

    /// <summary>
    /// The slow wave, 440 frames to a period, must keep most of its 0.25; the fast one, 8 frames
    /// long, must nearly vanish.
    /// </summary>
    [Theory]
    [InlineData(220, 0.2f, 0.25f)]
    [InlineData(4, 0, 0.01f)]
    public void The_muffled_snapshot_keeps_lows_and_takes_highs(int halfPeriod, float least, float most) =>
        Launch.Run(app =>
        {
            Mixer.Output = new SoundOutput();
            short[] wave =
            [
                .. Enumerable.Repeat<short>(8192, halfPeriod),
                .. Enumerable.Repeat<short>(-8192, halfPeriod),
            ];
            Playing(new SoundClip("square", 1, wave), loop: true);
            Mixer.BlendTo(MixerSnapshot.Muffled, 0.2f);
            app.Run(0.1f);
            Assert.Equal(0.5f, Mixer.Muffle, 0.01f);
            app.Run(0.2f);
            // This buffer is thrown away so that the filter's first response isn't measured.
            Hear();
            Assert.InRange(Hear().Max(), least, most + 0.001f);
        });

    private static SoundClip Steady(int frames = SoundClip.SampleRate) =>
        new("steady", 1, [.. Enumerable.Repeat<short>(8192, frames)]);

    private static SoundSource Playing(SoundClip clip, bool loop = false)
    {
        var source = Scene.Add(new Node().Add(new SoundSource { Clip = clip, Loop = loop }));
        source.Play();
        return source;
    }

    private static float[] Hear()
    {
        var frames = new Vector2[1024];
        Mixer.Output!.Render(frames);
        // Takes the left channel alone.
        return Array.ConvertAll(frames, frame => frame.X);
    }
}
