/*
 * Checks which clips a sound group plays, and how the volume and pitch routines move over time.
 * The constructor launches the game and adds a music source, on which the tests run AudioMgr's
 * routines. Advance then steps the frames, so lengths are checked by frame count.
 */
namespace WennasWay.Tests.Game;

public sealed class AudioMgrTests : IDisposable
{
    private readonly Launches _run = new();
    private readonly AudioSource _music = new();

    public AudioMgrTests()
    {
        _run.Launch();
        _run.Engine.Scenes.Add(new SceneObject(AudioMgr.MusicObject, _music));
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// LandMud varies over three clips and ignores the index, FatherJump has one, and Bundle plays
    /// just the index asked for, with END as no sound.
    /// </summary>
    [Theory]
    [InlineData(Sfx.LandMud, 7, false, new[] { 0, 1, 2 })]
    [InlineData(Sfx.FatherJump, 1, false, new[] { 0 })]
    [InlineData(Sfx.Bundle, 5, false, new[] { 5 })]
    [InlineData(Sfx.Bundle, (int)SOUND_LIST.END, false, new int[0])]
    [InlineData(Sfx.Bundle, 5, true, new int[0])]
    public void Each_group_picks_its_clips_in_its_own_way(string group, int index, bool isMuted, int[] heard)
    {
        SortedSet<int> played = [];
        _run.Engine.Audio.Played += (_, clip) => played.Add(AudioMgr.getInstance.Clips(group).ToList().IndexOf(clip));
        _run.Game.m_bSoundMute = isMuted;
        // Forty plays give a varying group ample chance to use each clip.
        for (var i = 0; i < 40; i++)
            Sfx.Play(_music, group, index);
        Assert.Equal(heard, played);
    }

    /// <summary>
    /// At 60 frames a second, 0 stands for the default length: 3 seconds up and 1 second down.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 180)]
    [InlineData(true, 2, 120)]
    [InlineData(false, 0, 60)]
    public void A_fade_ends_exactly_and_on_time_while_the_game_is_paused(bool up, float seconds, int frames)
    {
        TimeMgr.Pause();
        _music.Run(AudioMgr.getInstance.VolumeChg(up, seconds));
        _run.Advance(frames / 2);
        // Half the frames give half the volume, so the fade is linear.
        Assert.Equal(0.5f, _run.Engine.Audio.ListenerVolume);
        _run.Advance(frames / 2);
        Assert.Equal(up ? 1 : 0, _run.Engine.Audio.ListenerVolume);
    }

    [Fact]
    public void A_rewind_winds_the_music_up_and_glides_bring_it_back()
    {
        var isRewinding = true;
        _music.Run(AudioMgr.getInstance.RewindEffect(() => isRewinding));
        _run.Advance(100);
        Assert.Equal(2, _music.Pitch);

        // The routine asks through the lambda, so this ends it before the next one changes the
        // same pitch.
        isRewinding = false;
        _music.Run(AudioMgr.getInstance.ChgPitch(_music, bUp: false));
        _run.Advance(50);
        Assert.Equal(0.5f, _music.Pitch);

        _music.Run(AudioMgr.getInstance.ChgPitch(_music, bUp: true));
        _run.Advance(16);
        Assert.Equal(1, _music.Pitch);
    }
}
