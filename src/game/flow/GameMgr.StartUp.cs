/*
 * Registering the manager starts the launch. OnRegistered settles the settings in one go, then
 * starts AppRunLoad, which loads the local progress, waits for the game service and asks for its
 * copy. PrefsCheck has to come before AppRunLoad, because GameData_Load looks at m_bCloud to
 * decide whether cloud bytes count. The settings store is the lasting copy, and the mute, skin and
 * cloud members are filled from it here.
 */
using System.Globalization;

namespace WennasWay.Game;

// A launch: the settings, with their defaults on the first, and then the saved progress.
public sealed partial class GameMgr
{
    /// <summary>The manager, made from its template if the game has none yet.</summary>
    public static GameMgr EnsureExists() => EnsureExists(TemplatePath);

    internal static SceneObject BuildTemplate() => new(nameof(GameMgr), new CloudMgr(), new PcSettings(), new GameMgr
    {
        m_strVersion = typeof(GameMgr).Assembly.GetName().Version!.ToString(fieldCount: 3),
        iosNationVersion = IOS_NATION_VERSION.GLOBAL,
    });

    protected override void OnRegistered()
    {
        Object.SurvivesSceneLoads = true;
        ObjectPool.getInstance.ObjectPoolSetting();
        Log.Info(iosNationVersion.ToString());
        PrefsCheck();
        if (Scenes.Name == SceneNames.Main)
            Scenes.Find(MenuNames.FadePanel)?.Get<MainFade>().DontFadeNow();
        Run(AppRunLoad());
    }

    /// <summary>
    /// The name is cut at its hyphens and matched from the left: "zh-Hant-TW" and "zh-TW" give
    /// TChinese, "zh-CN" falls through to SChinese, and "pt-BR" gives English.
    /// </summary>
    private static string LanguageOf(CultureInfo system) => system.Name.Split('-') switch
    {
        ["fr", ..] => "French",
        ["de", ..] => "German",
        ["ko", ..] => "Korean",
        ["es", ..] => "Spanish",
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => "TChinese",
        ["zh", ..] => "SChinese",
        _ => "English",
    };

    private static void WriteFirstRunSettings(Settings settings)
    {
        Log.Info("First Setting");
        settings.Switch(SettingKeys.Sound, true);
        settings.Switch(SettingKeys.Music, true);
        settings.Switch(SettingKeys.Cloud, true);
        settings.Set(SettingKeys.SkinName, DefaultSkin);
        settings.Switch(SettingKeys.AllClear, false);
        settings.Switch(SettingKeys.RatePopUp, true);
        settings.Set(SettingKeys.RateMainCounter, 0);
    }

    private static void ChooseLanguage(Settings settings)
    {
        if (!settings.Has(SettingKeys.Lang))
        {
            Log.Info("Language didn't set");
            var name = LanguageOf(Engine.Host.Language);
            settings.Set(SettingKeys.Lang, Language.IndexOf(name));
        }
        // An index outside the list, negative ones included, reads as null here and becomes 0, so
        // the indexer below stays in range.
        if (Language.All.ElementAtOrDefault(settings.GetInt(SettingKeys.Lang)) is null)
            settings.Set(SettingKeys.Lang, 0);

        var index = settings.GetInt(SettingKeys.Lang);
        Log.Info($"{index}");
        Engine.Strings.Language = Language.All[index].Name;
    }

    private static IEnumerable<Wait> AppRunLoad()
    {
        CloudMgr.getInstance.GameData_Load();
        // The method itself is passed, so the wait can ask again. Until it answers true, the local
        // progress loaded above stands alone.
        yield return Wait.Until(CloudMgr.getInstance.isInitialized);
        CloudMgr.getInstance.Do_CloudLoad();
    }

    private void PrefsCheck()
    {
        var settings = Engine.Settings;
        if (settings.Increment(SettingKeys.PlayTime) == 0)
            WriteFirstRunSettings(settings);

        ChooseLanguage(settings);

        m_strCurSkin = settings.GetString(SettingKeys.SkinName) is { Length: > 0 } skin ? skin : DefaultSkin;
        // The store holds "on" and these members hold "muted", so the test is turned round.
        m_bSoundMute = settings.GetInt(SettingKeys.Sound) == 0;
        m_bBgmMute = settings.GetInt(SettingKeys.Music) == 0;
        m_bCloud = settings.IsOn(SettingKeys.Cloud);
    }
}
