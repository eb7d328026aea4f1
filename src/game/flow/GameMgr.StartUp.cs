using System.Globalization;

namespace WennasWay.Game;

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
        settings.Set(SettingKeys.Sound, 1);
        settings.Set(SettingKeys.Music, 1);
        settings.Set(SettingKeys.Cloud, 1);
        settings.Set(SettingKeys.SkinName, DefaultSkin);
        settings.Set(SettingKeys.AllClear, 0);
        settings.Set(SettingKeys.RatePopUp, 1);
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
        if (Language.All.ElementAtOrDefault(settings.GetInt(SettingKeys.Lang)) is null)
            settings.Set(SettingKeys.Lang, 0);

        var index = settings.GetInt(SettingKeys.Lang);
        Log.Info($"{index}");
        Engine.Strings.Language = Language.All[index].Name;
    }

    private static IEnumerable<Wait> AppRunLoad()
    {
        CloudMgr.getInstance.GameData_Load();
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
        m_bSoundMute = settings.GetInt(SettingKeys.Sound) == 0;
        m_bBgmMute = settings.GetInt(SettingKeys.Music) == 0;
        m_bCloud = settings.GetInt(SettingKeys.Cloud) == 1;
    }
}
