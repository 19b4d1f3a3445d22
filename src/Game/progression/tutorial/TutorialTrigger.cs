/*
 * Listens for coin changes from construction until Release and passes those of the counted
 * currencies on as CURRENCY_COUNT triggers, with the currency and the amount as the two
 * parameters.
 */
namespace Rubblefoot.Game.Progression;

/// <summary>Reports changes of the counted currencies as tutorial triggers.</summary>
/// <seealso cref="Triggers.TutorialTrigger"/>
public sealed class TutorialTrigger
{
    private readonly Subscriptions listeners = new();

    public TutorialTrigger() => listeners.Add<int, object>(ENUM_MSG_TYPE.MSG_COIN_MODIFY, OnModifyCoin);

    public void OnModifyCoin(int currency, object amount)
    {
        // The amount must arrive as a boxed long: unboxing it from another type, even int, throws.
        if (GameConstants.CURRENCY_TYPE_LONG_COUNT_GROUP.Contains(currency))
            GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_TUTORIAL_TRIGGER, Trigger.CURRENCY_COUNT, currency, (int)(long)amount);
    }

    public void Release() => listeners.Clear();
}
