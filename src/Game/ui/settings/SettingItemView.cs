/*
 * Binds one settings row to the stored value of its setting type. Refresh copies that value and
 * the localized texts to the row; a press goes through Flip, which saves the opposite value,
 * slides the knob and then has Apply carry the change to the sound manager.
 */
namespace Rubblefoot.Game.UI;

/// <summary>One on-off switch of the settings.</summary>
public sealed class SettingItemView
{
    /// <summary>The seconds that the knob takes to slide across.</summary>
    private const float duration = 0.18f;

    private readonly int m_settingType;
    private readonly Label m_textName, m_textON, m_textOFF;
    private readonly Slider m_slider;
    private readonly SoundButton m_button;
    private Tween? m_tween;

    public SettingItemView(Node m_goItem, int settingType)
    {
        m_settingType = settingType;
        m_textName = m_goItem.Find("Up/text_Name")!.Require<Label>();
        m_textON = m_goItem.Find("Down/text_on")!.Require<Label>();
        m_textOFF = m_goItem.Find("Down/text_off")!.Require<Label>();
        m_slider = m_goItem.Find("Down/slider")!.Require<Slider>();
        m_button = new SoundButton(m_goItem.Find("Down/Image")!.Require<Button>());
        m_button.onClick += Flip;
    }

    /// <summary>
    /// Sets the knob straight to the stored number, without a slide, and reads the texts again in
    /// the current language.
    /// </summary>
    public void Refresh()
    {
        var texts = Localization.GetInstance();
        m_slider.Value = SettingProxy.GetInstance().GetSettingValue_int(m_settingType);
        m_textON.Text = texts.Format("设置开文字");
        m_textOFF.Text = texts.Format("设置关文字");
        // A type that is neither music nor sound effects gets the vibration label.
        m_textName.Text = texts.Format(m_settingType switch
        {
            GameConstants.SETTING_TYPE_BGM => "设置背景音乐开关",
            GameConstants.SETTING_TYPE_AMBIENT_SOUNDS => "设置音效开关",
            _ => "设置震动开关",
        });
    }

    private void Flip()
    {
        bool isOn = !SettingProxy.GetInstance().GetSettingValue_bool(m_settingType);
        // One number serves as both the saved value and the slide's end, so a later Refresh leaves
        // the knob where the slide put it.
        int stored = isOn ? SettingProxy.ON : SettingProxy.OFF;
        SettingProxy.GetInstance().SetSettingValue(m_settingType, stored);
        // Stays off until the slide is done, so a second press cannot flip the setting midway.
        m_button.interactable = false;
        m_tween?.Kill();
        m_tween = Tween.Value(m_slider.Value, stored, duration, value => m_slider.Value = value)
            .WhenDone(() => m_button.interactable = true);
        Apply(isOn);
    }

    /// <summary>
    /// Other types change nothing here; for them the saved value is the whole effect.
    /// </summary>
    private void Apply(bool isOn)
    {
        var sound = SoundManager.GetInstance();
        switch (m_settingType)
        {
            case GameConstants.SETTING_TYPE_BGM when isOn:
                sound.musicMute = false; // A run that started with the music off has it muted.
                sound.PlayMusic("bgm");
                break;
            // Reached only when the music is switched off, since the guarded case above takes the
            // other.
            case GameConstants.SETTING_TYPE_BGM:
                sound.StopMusic();
                break;
            case GameConstants.SETTING_TYPE_AMBIENT_SOUNDS:
                sound.soundMute = !isOn;
                break;
        }
    }
}
