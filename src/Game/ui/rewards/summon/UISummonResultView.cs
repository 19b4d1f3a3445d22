/*
 * Runs the result screen. Refresh stores the prop type on both draw buttons, ends a running reveal
 * and starts Reveal, which fills one cell after another and pauses in between. The buttons stay
 * disabled until the last cell is shown. Cells are kept in m_viewList from draw to draw, and their
 * effects pass through m_spareEffects.
 */
using static Rubblefoot.Game.Progression.SummonSystemTableDatas;

namespace Rubblefoot.Game.UI;

/// <summary>Turns up the props of a draw one by one, and then offers another draw.</summary>
public sealed partial class UISummonResultView : UIBaseView<UISummonResultComponents>
{
    /// <summary>Seconds from one cell to the next.</summary>
    private const float YieldTime_Normal = 0.04f, YieldTime_Rare = 0.4f;

    /// <summary>
    /// Qualities up to 3 appear quickly and quietly; from 4 on a prop counts as rare, with its own
    /// sound, a shake and a longer pause.
    /// </summary>
    private const int BestPlainQuality = 3;

    /// <summary>A flash and a glow.</summary>
    private const int EffectsPerCell = 2;

    private readonly List<ItemView> m_viewList = [];
    private readonly SpareEffects m_spareEffects = new();
    private Tween? m_tweenShake;
    private Vector3 m_panelRest;

    public void Refresh(UISummonResultModel model)
    {
        m_components.buttonLeft.SummonPropType = m_components.buttonRight.SummonPropType = model.summonPropType;
        // The list is refilled by every draw, so a reveal that is still reading it must end.
        m_components.StopAllTasks();
        m_components.StartTask(Reveal(model.idList));
    }

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.PopUp;
        Present<UISummonResultPresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        // Taken before the first shake, while the panel is still in its place. ShakePanel returns
        // to it each time.
        m_panelRest = m_components.transPanel.LocalPosition;
        m_components.buttonClose.onClick += CloseSelf;
        Bind(m_components.buttonLeft, SummonType.SummonTimes_11);
        Bind(m_components.buttonRight, SummonType.SummonTimes_35);

        static void Bind(UIShop_Summon_ButtonComponents button, SummonType summonType)
        {
            button.SummonType = summonType;
            // The summon type is fixed here, but the prop type is read at the press, because
            // Refresh changes it with each result.
            button.Button.onClick += () => SummonSystem.GetInstance().Summon(button.SummonPropType, summonType, notifyUI: true);
        }
    }

    protected override void RefreshLocalizationFunction()
    {
        m_components.textTitle.Text = Localization.GetInstance().Format("商店界面文字key11");
        m_components.buttonLeft.RefreshTexts();
        m_components.buttonRight.RefreshTexts();
    }

    private IEnumerator<Wait> Reveal(List<int> idList)
    {
        var parts = m_components;
        // A reveal that is stopped midway never reaches the lines that enable these again, so it
        // is the reveal replacing it that does so.
        parts.buttonLeft.interactable = parts.buttonRight.interactable = parts.buttonClose.interactable = false;
        parts.textPrice_0.Color = parts.textPrice_1.Color = Color.White;
        // All cells give up their effects before any takes one, so the new draw can reuse them
        // whichever cells they were in.
        m_viewList.ForEach(static cell => cell.Hide());

        for (int i = 0; i < idList.Count; i++)
        {
            // Cells are made only when a draw is longer than those before: after 11 results, a
            // draw of 35 adds 24. A shorter draw leaves the rest hidden.
            if (i == m_viewList.Count)
                m_viewList.Add(new ItemView(parts.goItem.Clone(parts.scrollRect.Content), m_spareEffects));
            var prop = RewardIcons.FindProp(idList[i])!;
            bool isRare = prop.quality > BestPlainQuality;
            m_viewList[i].Refresh(prop, isRare);
            if (isRare)
                ShakePanel(YieldTime_Rare);
            yield return Wait.Seconds(isRare ? YieldTime_Rare : YieldTime_Normal);
        }
        // Trimming waits until the cells have taken their effects, as earlier it would destroy
        // nodes that they could reuse. With 35 cells at most 70 effects remain.
        m_spareEffects.Trim(EffectsPerCell * m_viewList.Count);

        // Called without the free flag, so these buttons show a price and are enabled only if the
        // player can pay it.
        parts.buttonLeft.RefreshPrice();
        parts.buttonRight.RefreshPrice();
        parts.buttonClose.interactable = true;
    }

    private void ShakePanel(float duration)
    {
        // A shake that is cut short leaves the panel off its place, and the next would settle there.
        m_tweenShake?.Kill();
        m_components.transPanel.LocalPosition = m_panelRest;
        // Lasts as long as the pause after a rare cell, so the panel comes to rest at about the
        // time the next cell turns up.
        m_tweenShake = m_components.transPanel.ShakePosition(duration, new Vector3(100, 100, 0), vibrato: 100).Eased(Ease.InOutBounce);
    }
}
