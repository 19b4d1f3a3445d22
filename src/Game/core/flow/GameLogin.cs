using Tallow.HFSM;

namespace Rubblefoot.Game.Core;

/// <summary>Starts the game's systems and waits for the player at the title screen.</summary>
public sealed class GameLogin(int id, GameControl control) : GameState(id, control)
{
    /// <summary>
    /// What entering the game would otherwise build in its first frame, one step in each frame of the title screen so that it stays
    /// smooth: the screens of the play screen in two halves, and then the level's street and fighters. A player who taps at once
    /// waits for the few frames that are left, while the title still shows.
    /// </summary>
    private static readonly Action[] preparations =
    [
        static () => UIManagerExtension.GetInstance().PrepareDefaultMainViews(),
        static () => UIManagerExtension.GetInstance().PrepareDefaultMainViews(),
        .. LevelSystem.EntryPreparations,
    ];

    private bool m_clickedEnterButton;
    private bool m_hasShown;
    private int m_prepared;
    private Transition<GameControl>? _toGameCeremony;

    public override void BindStateTransiform() =>
        AddTransition(_toGameCeremony = WayTo<GameCeremony>(
            GameConstants.GAME_STATE_CEREMONY, () => m_clickedEnterButton && m_prepared == preparations.Length));

    public override void Entry(GameControl owner, object? parameter)
    {
        base.Entry(owner, parameter);
        Logger.Log("GameLogin entry");
        (m_clickedEnterButton, m_hasShown, m_prepared) = (false, false, 0);
        GameNotifycation.GetInstance().AddEventListener(ENUM_MSG_TYPE.MSG_UI_LOGIN_CLICK_ENTER, ReceiveClickEvent);
        CheckLanguage();
        UIManager.GetInstance().Open("UILoginView", null);
        AdSystem.GetInstance().Init();
        TaskSystem.GetInstance().Init();
        SystemsManager.GetInstance().Init();
        PropertyManager.GetInstance().Init();
        SummonSystem.GetInstance().Init();
        RouletteSystem.GetInstance().Init();
        CoinProxy.GetInstance().LoadData();
        HUDManager.GetInstance();
        SystemManagement.GetInstance().Check();
        SoundManager.GetInstance().PlayMusic("bgm");
        OnHookSystem.GetInstance().Init();
        if (!Player.GetInstance().GetAgreePrivacyPolicyAndTermsOfUse()) UIManager.GetInstance().Open("UIAgreementView", null);
    }

    /// <summary>
    /// From the frame after the title screen first shows, which ends the start, the play screen is laid out behind it, and then the
    /// level is prepared, a step in each frame so that the title stays smooth.
    /// </summary>
    public override void Update(GameControl owner)
    {
        base.Update(owner);
        if (m_hasShown && m_prepared < preparations.Length)
            Prepare(preparations[m_prepared++]);
        m_hasShown = true;
    }

    public override void Exit(GameControl owner, object? parameter)
    {
        base.Exit(owner, parameter);
        Logger.Log("GameLogin exit");
        UIManager.GetInstance().Close("UILoginView");
        BIEventHelper.SendLoginEvent();
    }

    /// <summary>What goes wrong in a preparation is logged and left for the game's first frame: it must not keep the player out.</summary>
    private static void Prepare(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    private void ReceiveClickEvent() => m_clickedEnterButton = true;

    private static void CheckLanguage()
    {
        var (localization, settings) = (Localization.GetInstance(), SettingProxy.GetInstance());
        if (!string.IsNullOrEmpty(settings.SettingLanguage))
        {
            localization.SetLanguage(settings.SettingLanguage);
            return;
        }
        localization.CheckLanguage();
        localization.SetLanguage(localization.GetLanguageType());
        settings.SettingLanguage = LocalizationHelper.LanguageTypeFormat(localization.GetLanguageType());
    }
}
