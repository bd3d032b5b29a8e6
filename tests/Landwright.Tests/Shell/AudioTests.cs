namespace Landwright.Tests.Shell;

public class AudioTests : PlatformTest
{
    readonly SoundSource music;

    public AudioTests()
    {
        Spawn(new AudioSet { bgmAudioClass = [new("theme"), new("menu")], audioClass = [new("new")] });
        music = AudioController.GetInstance().audioSource_music;
    }

    [Fact]
    public void Music_that_is_playing_goes_on_and_other_music_fades_in()
    {
        AudioSet.playBGM("theme", restartIfPlaying: false);
        RunSeconds(1);
        AudioSet.playBGM("theme", restartIfPlaying: false);
        Assert.True(music.Time > 0.9f);

        AudioController.FadeInMusic(AudioSet.getBGM("menu"));
        Assert.Equal(("menu", 0f), (music.Clip!.Name, music.Volume));
        RunSeconds(1);
        Assert.Equal(0.5f, music.Volume);

        AudioController.FadeOutMusic();
        RunSeconds(1);
        Assert.Equal(0, music.Volume);
    }

    [Fact]
    public void A_setting_mutes_its_own_kind_of_source_and_is_read_by_the_next_controller()
    {
        var extra = Spawn(new SoundSource());
        AudioController.RegisterAudioSource(extra, AudioType.SFX);

        AudioController.ToggleSFX();
        Assert.Equal((true, false), (extra.Mute, music.Mute));

        AudioController.Instance.Node.DestroyNow();
        Assert.True(AudioController.GetInstance().audioSource_SFX.Mute);
    }

    [Fact]
    public void A_curve_places_the_copies_of_a_clip()
    {
        var click = new float[100];
        click[0] = 1;

        var run = AudioController.CreateLoopingAudioClipFromCurve(2, 4, new SoundClip("click", click, 1, 100), Ease.Linear, 1);

        Assert.Equal([50, 100, 150, 200], run.Samples.ToArray().Index().Where(sample => sample.Item != 0).Select(sample => sample.Index));
    }

    [Theory]
    [InlineData("theme")]
    [InlineData("menu")]
    [InlineData("battle")]
    public void Each_piece_lasts_a_minute_does_not_clip_and_joins_its_own_start(string name)
    {
        var piece = SoundClip.Load(name);

        Assert.True(piece.Length >= 60);
        Assert.InRange(piece.Samples.ToArray().Max(Math.Abs), 0.3f, 0.9f);
        Assert.InRange(piece.Samples[0] - piece.Samples[^piece.Channels], -0.03f, 0.03f);
    }
}
