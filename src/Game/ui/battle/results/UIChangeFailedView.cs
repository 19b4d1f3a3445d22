/*
 * Fills a reusable list of tip rows and keeps the close button disabled until the last row has
 * come in and the button has faded in. RefreshItemList gives each tip a row and starts its delayed
 * entrance; the last row's entrance calls OnLastItemStartPlay, whose fade enables the button when
 * it ends. OnOpenFunction locks the button, and starts that fade itself when there are no tips, as
 * no row would then do it.
 */
namespace Rubblefoot.Game.UI;

/// <summary>After a defeat: ways to grow stronger, which come in one by one before the popup can be closed.</summary>
public sealed class UIChangeFailedView : UIBaseView<UIChangeFailedComponents>
{
    private const float duration_buttonImageFade = 0.8f;
    private const int RowsInView = 4;

    private readonly List<ItemView> m_itemViews = [];
    private Tween? m_tween;

    public void RefreshItemList(List<int> idList)
    {
        var list = m_components.scrollRect;
        // Hiding a row also stops its pending entrance. After five tips, a list of three leaves
        // rows 3 and 4 hidden instead of letting them come in late.
        m_itemViews.ForEach(row => row.SetActive(false));
        foreach (var (index, id) in idList.Index())
        {
            // Rows are only ever added, so index is at most the count here and one clone is
            // enough.
            if (index == m_itemViews.Count)
                m_itemViews.Add(new ItemView(m_components.goItem.Clone(list.Content)));
            m_itemViews[index].Refresh(id, index, index == idList.Count - 1 ? OnLastItemStartPlay : null);
        }
        list.Horizontal = false;
        // Four tips fit and stay still; a fifth makes the list scroll.
        list.Vertical = idList.Count > RowsInView;
        list.VerticalPosition = 1;
    }

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.PopUp;
        Present<UIChangeFailedPresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_components.buttonClose.onClick += CloseSelf;
    }

    protected override void RefreshLocalizationFunction() => m_components.textTitle.Text = Localization.GetInstance().Format("挑战失败标题key");

    protected override void OnOpenFunction(UIModel? args)
    {
        base.OnOpenFunction(args);
        m_tween?.Kill();
        m_components.imgButton.Alpha = 0;
        m_components.buttonClose.interactable = false;
        // True for null, for another model and for an empty list.
        if (args is not UIChangeFailedModel { defeatTipsIDList.Count: > 0 })
            OnLastItemStartPlay();
    }

    private void OnLastItemStartPlay()
    {
        m_tween?.Kill();
        // Clicks are accepted only once the image is fully visible; killing the earlier tween
        // keeps two fades off the same image.
        m_tween = m_components.imgButton.TweenAlpha(1, duration_buttonImageFade).Eased(Ease.InQuart)
            .WhenDone(() => m_components.buttonClose.interactable = true);
    }

    private sealed class ItemView
    {
        /// <summary>Seconds between rows.</summary>
        private const float space = 0.12f;

        private readonly UIChangeFailedItemComponents m_components;
        /// <summary>
        /// Read at the moment of the click: the handler is added once per row, while the row is
        /// reused for other tips.
        /// </summary>
        private int m_id;

        /// <summary>The entrance of the last refresh; a new one stops it, so that only the rows of the latest defeat come in.</summary>
        private FrameTask? m_entrance;

        public ItemView(Node row)
        {
            m_components = row.GetBelow<UIChangeFailedItemComponents>(includeInactive: true)!;
            m_components.buttonGo.onClick += () => UIChangeFailedPresenter.OnClickJumpButton(m_id);
        }

        public void SetActive(bool active)
        {
            // Otherwise an entrance still waiting would switch the row on again.
            if (!active)
                m_entrance?.Stop();
            m_components.Node.Parent!.Active = active;
        }

        public void Refresh(int id, int index, Action? Startflying)
        {
            m_id = id;
            bool jumps = UIChangeFailedPresenter.EnableJump2OtherSystem(id, out _);
            m_components.goPurpleBg_1.Active = jumps;
            m_components.goYellowBg_2.Active = !jumps;
            // Both labels get the text, since only the one on the active background is seen.
            m_components.textDesc_1.Text = m_components.textDesc_2.Text = Localization.GetInstance().Format(UIChangeFailedPresenter.GetDescKey(id));
            m_components.imgIcon.ShowIfFound(UIChangeFailedPresenter.IconAtlasName, UIChangeFailedPresenter.GetIconName(id));
            m_entrance?.Stop();
            m_entrance = GameCoroutineUtil.Instance?.StartTask(PlayAnimation(index, Startflying));
        }

        private IEnumerator<Wait> PlayAnimation(int index, Action? Startflying)
        {
            // Row 0 starts at once, row 3 after 0.36 seconds.
            yield return Wait.Seconds(index * space);
            SetActive(true);
            m_components.animation.Play();

            // The row comes in after the popup's own clip, as part of a popup that opened by itself, so its Go answers only once the
            // player has seen it at rest.
            PointerSystem.Current?.GuardFromEarlierPresses(m_components.Node.Parent!, m_components.animation.Clips is [var clip, ..] ? clip.Length : 0);
            Startflying?.Invoke();
        }
    }
}
