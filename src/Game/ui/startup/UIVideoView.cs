/*
 * Plays the intro clip and announces when it is over. The clip's own end, a second tap and a
 * missing clip all lead to Done_logic, which notifies the listeners and closes the view. The flag
 * that tells the first tap from the second is cleared on closing.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The intro. A first tap jumps to the title and a second ends it.</summary>
public sealed class UIVideoView : UIBaseView
{
    private const float TitleSecond = 11;

    private VideoPlayer? m_videoPlayer;
    private SoundButton m_btnSkip = null!;
    private Label m_textSkip = null!;
    private bool m_alreadySkipOnce;

    protected override void OnCtorFunction() => UIPanelLayer = UIPanelLayer.TopTip;

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        var screen = go.Find("Panel/VideoPlayer")!;
        m_textSkip = go.Find("Panel/VideoPlayer/text_Skip")!.Require<Label>();
        m_btnSkip = new SoundButton(screen.Get<Button>());
        m_btnSkip.onClick += OnClickSkipButton;
        m_videoPlayer = screen.Get<VideoPlayer>();
        m_videoPlayer?.Ended += OnVideoPlayedDone;
    }

    protected override void RefreshLocalizationFunction() => m_textSkip.Text = Localization.GetInstance().Format("跳过按钮");

    protected override void OnOpenFunction(UIModel? args)
    {
        if (m_videoPlayer?.Clip is not { } clip)
        {
            Log.Error("@UILoginView VideoPlayer is null OR VideoClip is null!");
            // With nothing to play, the intro still reports itself done, so whatever listens for
            // that is told.
            Done_logic();
            return;
        }
        m_videoPlayer.Mute = SoundManager.GetInstance().soundMute;
        m_videoPlayer.Play();
        // Recorded as playback starts, so an intro that is skipped counts as played too.
        Player.GetInstance().SetVideoPlayed(clip.Name);
    }

    protected override void OnCloseFunction()
    {
        m_videoPlayer?.Ended -= OnVideoPlayedDone;
        m_alreadySkipOnce = false;
    }

    private void OnClickSkipButton()
    {
        // Taps count only while the clip is playing.
        if (m_videoPlayer is not { IsPlaying: true } player)
            return;
        if (m_alreadySkipOnce)
        {
            player.Stop();
            Done_logic();
            return;
        }
        player.Pause();
        player.Position = TitleSecond;
        // A first tap at second 3 moves the clip to 11, and a tap at 12 then stops it.
        m_alreadySkipOnce = true;
        GameCoroutineUtil.Instance?.StartTask(Resume(player));
    }

    private static IEnumerator<Wait> Resume(VideoPlayer player)
    {
        // Playback picks up a tenth of a second after the jump, as the clip was paused for it.
        yield return Wait.Seconds(0.1f);
        player.Play();
    }

    private void OnVideoPlayedDone(VideoPlayer player) => Done_logic();

    private void Done_logic()
    {
        GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_VIDEO_PLAYED_DONE);
        CloseSelf();
    }
}
