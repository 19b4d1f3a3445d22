/*
 * Carries bus messages to the hub view. Tab switches and shop dots go straight to its methods,
 * tutorial events are parsed and filtered first, and icon flights start from its components.
 */
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;

namespace Rubblefoot.Game.UI;

/// <summary>Binds the hub to the bus.</summary>
public sealed class UIMainPresenter : UIBasePresenter<UIMainView>
{
    /// <summary>The tutorial event that points at an attribute's row; its parameters are the attribute, a level and a direction.</summary>
    private const string AttributeGuide = "1";

    public override void AttachView(UIBaseView uiPanelView)
    {
        // Must run first, because the method references below take m_view as it is when they are
        // created.
        base.AttachView(uiPanelView);
        var bus = GameNotifycation.GetInstance();
        bus.AddEventListener(MSG_UI_SWITCH_MIAN_ALL_TOOGLE_OFF, m_view.SwitchAllToggleOff);
        bus.AddEventListener<int, object?>(MSG_UI_SWITCH_MAIN_TOGGLE, m_view.SwitchToggleOn);
        bus.AddEventListener<string, string[]?>(MSG_TUTORIAL_EVENT, OnTutorialEvent);
        bus.AddEventListener<List<RedpointNode>>(MSG_SHOP_BIND_REDPOINT_2_MAINVIEW, m_view.BindShopRedpoints);
        FlyOn(MSG_FLYING_CUSTOM_ICON_PROP, static parts => parts.iconFlying_Prop);
        FlyOn(MSG_FLYING_CUSTOM_ICON_SPECIAL_COIN, static parts => parts.iconFlying_SpecialToken);
    }

    private void FlyOn(ENUM_MSG_TYPE message, Func<UIMainComponents, IconFlying> flyer) =>
        GameNotifycation.GetInstance().AddEventListener<Vector3, int, string?, string?, bool>(message, (start, count, atlas, sprite, onUI) =>
        {
            // A flight that arrives before loading is dropped, as its components are not there
            // yet.
            if (m_view.IsLoaded)
                flyer(m_view.m_components).StartFly(start, count, atlas, sprite, onUI);
        });

    private void OnTutorialEvent(string information, string[]? parameters)
    {
        if (information != AttributeGuide)
            return;
        // A missing or unreadable parameter counts as 0: "3" and "10" alone give attribute 3,
        // level 10, direction 0.
        var (attributeId, targetLevel, direction) = (Number(0), Number(1), Number(2));
        // A level already reached needs no hand: with a target of 10, level 9 gets one and level
        // 10 does not.
        if (SystemsManager.GetInstance().AttributeGrowthSystem.GetCurrentLv(attributeId) < targetLevel)
            m_view.ShowHand_GuideClick(attributeId, targetLevel, direction);

        int Number(int index) => Invariant.TryParse(parameters?.ElementAtOrDefault(index), out int number) ? number : 0;
    }
}
