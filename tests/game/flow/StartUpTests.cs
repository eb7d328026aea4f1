/*
 * Checks what a launch makes of the settings, achievements and log it finds, and that asking about
 * a stage on the title creates none. The settings tests put a file in the run's folder or change
 * values through the engine, call Launch, and read back the engine, the game or the disk. A second
 * Launch on the same Launches meets what the first one left, so the order of these steps matters.
 */
using System.Globalization;
using System.Text;

namespace WennasWay.Tests.Game;

public sealed class StartUpTests
{
    private const string SettingsFile = "Data/settings.json";

    /// <summary>
    /// Chinese is told apart by region, and Japanese falls back to English.
    /// </summary>
    [Theory]
    [InlineData("fr-CA", "French")]
    [InlineData("ko-KR", "Korean")]
    [InlineData("zh-CN", "SChinese")]
    [InlineData("zh-TW", "TChinese")]
    [InlineData("ja-JP", "English")]
    public void The_first_launch_follows_the_system_language(string system, string language)
    {
        using var run = new Launches { Host = new HeadlessHost { Language = new CultureInfo(system) } };
        run.Launch();
        Assert.Equal(language, run.Engine.Strings.Language);
        Assert.Equal((false, false, true), (run.Game.m_bSoundMute, run.Game.m_bBgmMute, run.Game.m_bCloud));
    }

    [Fact]
    public void A_later_launch_keeps_settings_and_achievements_and_mends_unusable_values()
    {
        using var run = new Launches();
        run.Launch();
        run.Engine.Settings.Set(SettingKeys.Sound, 0);
        run.Engine.Settings.Set(SettingKeys.SkinName, "");
        // Count is one past the last valid index, so the next launch has to replace it, as it does
        // the empty skin name above.
        run.Engine.Settings.Set(SettingKeys.Lang, Language.All.Count);
        run.Engine.Settings.Set(SettingKeys.SoundVolume, 1f);
        Achievements.Unlock(Achievement.ManyRestarts);

        run.Launch();

        // PlayTime goes up by one with each launch, so 2 proves that the second launch read what
        // the first had stored.
        Assert.Equal(2, run.Engine.Settings.GetInt(SettingKeys.PlayTime));
        Assert.Equal(1, run.Engine.Settings.GetFloat(SettingKeys.SoundVolume));
        Assert.Equal((true, false, "basic"), (run.Game.m_bSoundMute, run.Game.m_bBgmMute, run.Game.m_strCurSkin));
        Assert.Equal("English", run.Engine.Strings.Language);
        Assert.Equal(["Achievement_20"], run.Engine.Services.Game.Achievements);
    }

    [Fact]
    public void Asking_about_the_stage_on_the_title_makes_no_stage()
    {
        using var game = new GameDriver();
        game.Wait(5);

        Assert.Equal(
            (false, false, false, false, false, false, false),
            (CurrentStage.IsBuiltIn, CurrentStage.IsEditor, CurrentStage.IsUserStage, CurrentStage.IsMemory,
                CurrentStage.IsFinale, CurrentStage.IsTutorial, CurrentStage.IsVehicleAct));
        // The flags above can answer false without a stage, but these three have no value to give
        // and must throw. The lambdas delay each call until Assert.Throws makes it.
        Func<object>[] unanswerable = [() => CurrentStage.Phase, () => CurrentStage.Chapter, () => CurrentStage.Left];
        Assert.All(unanswerable, ask =>
            Assert.Contains("no stage scene", Assert.Throws<InvalidOperationException>(ask).Message));
        Assert.Contains("\"phase\":null", Fields.Describe(game));
        // Gives an object made by the questions above five frames to show up or to cause an error.
        game.Wait(5);

        Assert.Empty(game.Errors);
        var scene = game.Engine.Scenes;
        Assert.Equal((0, 0), (scene.FindAll<StageLoader>().Count, scene.FindAll<SceneStatus>().Count));
        Assert.Equal(MainUIStatus.MAIN, GameMgr.getInstance.m_uiStatus);
    }

    /// <summary>
    /// In turn: an empty file, one cut off inside a key, a root that is not an object, a repeated
    /// key, and an escape for half a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"playTime\": 4, \"Sou")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1, \"a\": 2}")]
    [InlineData("{\"SkinName\": \"\\ud800\"}")]
    public void Damaged_settings_are_set_aside_for_the_defaults(string json)
    {
        using var run = new Launches();
        run.Put(SettingsFile, Encoding.UTF8.GetBytes(json));
        run.Launch();
        // The count starts again from nothing, so this launch makes it 1.
        Assert.Equal(1, run.Engine.Settings.GetInt(SettingKeys.PlayTime));
        Assert.Equal(json, File.ReadAllText(run.PathOf($"{SettingsFile}.damaged1")));
    }

    [Fact]
    public void Settings_that_an_editor_saved_with_a_byte_order_mark_are_kept()
    {
        using var run = new Launches();
        run.Put(SettingsFile, [.. Encoding.UTF8.Preamble, .. """{"playTime": 4}"""u8]);
        run.Launch();
        // The stored 4 plus this launch gives 5. A rejected file would have given 1.
        Assert.Equal(5, run.Engine.Settings.GetInt(SettingKeys.PlayTime));
        Assert.False(File.Exists(run.PathOf($"{SettingsFile}.damaged1")));
    }

    [Fact]
    public void Changed_settings_reach_the_disk_soon_but_not_one_by_one()
    {
        using var run = new Launches();
        run.Launch();
        run.Engine.Settings.Increment(SettingKeys.FatherJumpCount);
        // Ten frames are too few for a write, so neither the launch nor the first increment has
        // made a file yet.
        run.Advance(10);
        Assert.False(File.Exists(run.PathOf(SettingsFile)));

        run.Engine.Settings.Increment(SettingKeys.FatherJumpCount);
        run.Advance(60);
        // Waits in real time, because the file may appear only after the simulated frames have
        // run.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(run.PathOf(SettingsFile)), TimeSpan.FromSeconds(30)));
        Assert.Contains("\"FatherJumpCount\":2", File.ReadAllText(run.PathOf(SettingsFile)));
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_its_latest_lines()
    {
        using var run = new Launches();
        run.Launch();
        // A thousand lines of just over 1000 characters each make about 1 MB in all.
        for (var i = 0; i < 1000; i++)
            run.Engine.Log.Info($"{new string('x', 1000)} {i}");

        var logs = new DirectoryInfo(run.PathOf("Data")).GetFiles("game.log*");
        // Leaves room for two full logs and a tenth of the limit for the line that overshoots. The
        // pattern also counts files whose names continue after game.log.
        Assert.InRange(logs.Sum(file => file.Length), 1, 2.1 * LogFile.SizeLimit);
        Assert.EndsWith(" 999", File.ReadLines(run.PathOf("Data/game.log")).Last());
    }
}
