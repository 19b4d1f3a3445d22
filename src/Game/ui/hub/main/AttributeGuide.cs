/*
 * Shares five click hands among the guided rows, and one pair of glide hands that serves a single
 * row at a time. PointAt lends a free hand to a row with a callback that returns it. HoldInView
 * gives one row the container checker, which reports where that row's button lies. Free ends the
 * loan and the turn, so a row that still has a hand can claim the checker at a later update.
 */
using static Rubblefoot.Game.UI.CheckTargetIsInContainer;

namespace Rubblefoot.Game.UI;

/// <summary>The tutorial's hands on the attribute list: one for each guided row, and two that show the way to a row that is out of view.</summary>
internal sealed class AttributeGuide(UIMainComponents parts)
{
    /// <summary>Each hand, and whether a row has it.</summary>
    private readonly OrderedDictionary<Node, bool> m_handGuide_Click = new()
    {
        [parts.goHand_GuideClick_0] = false,
        [parts.goHand_GuideClick_1] = false,
        [parts.goHand_GuideClick_2] = false,
        [parts.goHand_GuideClick_3] = false,
        [parts.goHand_GuideClick_4] = false,
    };

    /// <summary>
    /// The row that has the turn, or null when the checker is free.
    /// </summary>
    private UIMain_AttributeItemView? m_guideSlide_ProcessingItem;

    private CheckTargetIsInContainer Checker => parts.checkTargetInContainerTools;

    public void PointAt(UIMain_AttributeItemView row, int targetLevel, int direction)
    {
        // Takes back a hand the row still holds, so guiding one row twice does not use two.
        row.EndGuide();
        // With no hand free the search yields a default pair, whose null key leads to the error.
        if (m_handGuide_Click.FirstOrDefault(static entry => !entry.Value).Key is not { } hand)
        {
            Logger.LogError("@UIMainView Tutorial Hand Not Enough!");
            return;
        }
        hand.LocalRotation = direction switch { 4 => 90, 3 => 270, 1 => 180, _ => 0 };
        hand.Position = row.GetButtonPos();
        hand.Active = m_handGuide_Click[hand] = true;
        row.CareGuide_Click(hand, () => Free(hand), targetLevel);
    }

    /// <summary>Leads the player to this row's button, unless another row has the turn.</summary>
    public void HoldInView(UIMain_AttributeItemView row)
    {
        if (m_guideSlide_ProcessingItem is not null)
            return;
        m_guideSlide_ProcessingItem = row;
        (Checker.Target, Checker.CheckInFixedUpdate) = (row.m_rectTransform_ConfirmButton, true);
        // Places the hands for the present position, since the callbacks are attached only
        // afterwards.
        ShowTheWay(Checker.GetRelationPosition());
        (Checker.OnValueChanged, Checker.OnRelativePositionChanged) = (OnContainmentChanged, ShowTheWay);
    }

    private void Free(Node hand)
    {
        hand.Active = m_handGuide_Click[hand] = false;
        // Must come before the field is cleared: it hides the glide hands and shows the hand of
        // the row that had the turn.
        ShowTheWay(eRelativePosition.inner);
        m_guideSlide_ProcessingItem = null;
        (Checker.Target, Checker.CheckInFixedUpdate, Checker.OnValueChanged, Checker.OnRelativePositionChanged) = (null, false, null, null);
    }

    private void OnContainmentChanged(bool isInside)
    {
        if (!isInside)
            return;
        // Scrolling is off during the slide so that a drag cannot compete with it; the slide's
        // callback restores it.
        parts.scrollRect.Vertical = false;
        parts.slideToTargetTools.StartSlide(Checker.Target, () => parts.scrollRect.Vertical = true);
    }

    private void ShowTheWay(eRelativePosition position)
    {
        if (position is eRelativePosition.left or eRelativePosition.right)
            return;
        parts.goHand_GuideGlide_toDown.Active = position == eRelativePosition.bottom;
        parts.goHand_GuideGlide_toUp.Active = position == eRelativePosition.top;
        m_guideSlide_ProcessingItem?.TemporaryHideHand(position != eRelativePosition.inner);
    }
}
