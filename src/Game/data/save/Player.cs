/*
 * Gathers the local player's state behind one singleton. Load fills the plain values from the
 * preferences store and then has the feature proxies read their own records; Save writes the plain
 * values and a number of the proxies, then commits. The live attribute objects come from outside
 * through SetMainRoleProperty and SetNonRoleProperty. SetAutoReleaseSkill, SetVideoPlayed and
 * SetAgreePrivacyPolicyAndTermsOfUse put their value into the store themselves but leave the
 * commit to a later Save.
 */
namespace Rubblefoot.Game.Data;

/// <summary>The one local player: a few plain stored values, the live attributes, and the entry to loading every save record.</summary>
public sealed class Player : SingletonObject<Player>, IChangeUser
{
    /// <summary>
    /// These keys name entries in players' existing stores; a changed key would make the saved
    /// value read as missing.
    /// </summary>
    public const string KEY_ID = "player_id";
    public const string KEY_DEVICE = "player_device";
    public const string KEY_NAME = "player_name";
    public const string KEY_SKILL_AUTO_RELEASE = "player_skill_auto_release";
    public const string KEY_VIDEO_PLAYED = "player_name_of_the_played_video";
    public const string KEY_AGREE_PRIVACY_POLICY_AND_TERMS_OF_USE = "player_agree_privacypolicy_and_termsofuse";

    /// <summary>The hero's row in "sprite".</summary>
    public const int Default_RoleID = 100;

    /// <summary>A GUID made on first use and kept for good.</summary>
    public static string DeviceID
    {
        get
        {
            if (!Preferences.Has(KEY_DEVICE))
            {
                Preferences.SetString(KEY_DEVICE, Guid.NewGuid().ToString());
                // Committed at once: if the game ended before the next regular Save, the following
                // start would find no key and make a different GUID.
                Preferences.Save();
            }
            return Preferences.GetString(KEY_DEVICE);
        }
    }

    public int id { get; set; }
    public string name { get; set; } = "";
    public string nameOfThePlayedVide { get; set; } = "";
    public bool agreePrivacyPolicyAndTermsOfUse { get; set; }

    /// <summary>1 when skills release themselves; any other value is manual.</summary>
    public int skill_autoRelease { get; set; }

    // Null until login.
    public RoleProperty MainRoleProperty { get; set; } = null!;
    public NonRoleProperty NonRoleProperty { get; set; } = null!;

    public FightingCapacity FightingCapacity { get; set; } = new();

    /// <summary>Runs before any table is read. The wallet needs the tables, so it loads at login instead.</summary>
    public void Load()
    {
        // Missing keys read as 0 or an empty string, so a first start gives id 0, manual skills
        // and no agreement.
        id = StorageHelper.LoadInt(KEY_ID);
        name = StorageHelper.LoadString(KEY_NAME);
        skill_autoRelease = StorageHelper.LoadInt(KEY_SKILL_AUTO_RELEASE);
        nameOfThePlayedVide = StorageHelper.LoadString(KEY_VIDEO_PLAYED);
        agreePrivacyPolicyAndTermsOfUse = StorageHelper.LoadInt(KEY_AGREE_PRIVACY_POLICY_AND_TERMS_OF_USE) == 1;

        PropProxy.GetInstance().LoadData();
        AttributeGrowthProxy.GetInstance().LoadData();
        TaskProxy.GetInstance().LoadData();
        EquipmentProxy.GetInstance().LoadData();
        SummonProxy.GetInstance().LoadData();
        BlessingBuffProxy.GetInstance().LoadData();
        RouletteProxy.GetInstance().LoadData();
        EncyclopaediaProxy.GetInstance().LoadData();
        DungeonProxy.GetInstance().LoadData();
        SkillmentProxy.GetInstance().LoadData();
        OnHookProxy.GetInstance().LoadData();
        SettingProxy.GetInstance().LoadData();
        TimeProxy.GetInstance().LoadData();
        AdProxy.GetInstance().LoadData();
        ResearchProxy.GetInstance().LoadData();
        MiningProxy.GetInstance().LoadData();
        CheckInProxy.GetInstance().LoadData();
    }

    /// <summary>
    /// Does not cover each proxy that Load reads. CheckInProxy, for one, writes its record whenever
    /// ReceivedDays is set and needs only the commit at the end.
    /// </summary>
    public void Save()
    {
        StorageHelper.SaveInt(KEY_ID, id);
        StorageHelper.SaveString(KEY_NAME, name);
        StorageHelper.SaveInt(KEY_SKILL_AUTO_RELEASE, skill_autoRelease);
        // Passing the property to its own setter changes nothing in memory; it reuses the setter's
        // key and, for the agreement, its conversion to an int.
        SetVideoPlayed(nameOfThePlayedVide);
        SetAgreePrivacyPolicyAndTermsOfUse(agreePrivacyPolicyAndTermsOfUse);

        AttributeGrowthProxy.GetInstance().SaveData();
        CoinProxy.GetInstance().SaveData();
        TaskProxy.GetInstance().SaveData();
        EquipmentProxy.GetInstance().SaveData();
        PropProxy.GetInstance().SaveData();
        BlessingBuffProxy.GetInstance().SaveData();
        RouletteProxy.GetInstance().SaveData();
        SkillmentProxy.GetInstance().SaveData();
        OnHookProxy.GetInstance().SaveData();
        SettingProxy.GetInstance().SaveData();
        AdProxy.GetInstance().SaveData();
        // Must stay last, so that the commit takes in the values written above as well as those
        // the setters put into the store earlier.
        StorageHelper.Save();
    }

    public void SetMainRoleProperty(RoleProperty roleProperty)
    {
        MainRoleProperty = roleProperty;
        // Runs after the assignment, so that any look at MainRoleProperty from there finds the new
        // role.
        FightingCapacity.Init();
    }

    public void SetNonRoleProperty(NonRoleProperty nonRoleProperty) => NonRoleProperty = nonRoleProperty;

    public void SetAutoReleaseSkill(bool auto)
    {
        // Compares meanings, not raw numbers: a stored 2 already counts as manual, so asking for
        // manual returns here and leaves the 2 in place.
        if ((skill_autoRelease == 1) == auto)
            return;
        skill_autoRelease = auto ? 1 : 0;
        StorageHelper.SaveInt(KEY_SKILL_AUTO_RELEASE, skill_autoRelease);
    }

    /// <summary>
    /// The parameter hides the name property: this records a video's name and leaves the player's
    /// alone.
    /// </summary>
    public void SetVideoPlayed(string name)
    {
        nameOfThePlayedVide = name;
        StorageHelper.SaveString(KEY_VIDEO_PLAYED, name);
    }

    /// <summary>
    /// Just the latest video is remembered, so recording a different one makes this false again.
    /// </summary>
    public bool GetVideoIsPlayed() => nameOfThePlayedVide == GameConstants.VideoName_StartGame;

    public void SetAgreePrivacyPolicyAndTermsOfUse(bool agree)
    {
        agreePrivacyPolicyAndTermsOfUse = agree;
        // Load accepts only 1 as agreement, so both sides of this encoding must change together.
        StorageHelper.SaveInt(KEY_AGREE_PRIVACY_POLICY_AND_TERMS_OF_USE, agree ? 1 : 0);
    }

    public bool GetAgreePrivacyPolicyAndTermsOfUse() => agreePrivacyPolicyAndTermsOfUse;

    public void ChangeUser()
    {
    }
}
