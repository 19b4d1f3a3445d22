/*
 * Plays one entry of a sprite's DyingData per call, reading only the parameters that its kind
 * fills. Effects, sounds and gold are handed to their managers, while a jump or a flight starts
 * tweens that run on after Play has returned. TimeWaitting has no case here, so playing it does
 * nothing.
 */
namespace Rubblefoot.Game.Fighters;

/// <summary>Turns a queued performance into effects, sounds, gold and tweens.</summary>
internal static class DyingPerformer
{
    private const float FlightDistance = 7;
    private const float SpinSeconds = 0.8f;

    public static void Play(BaseSprite sprite, PerformanceData data)
    {
        var root = sprite.SpriteTransform;
        switch (data.Type)
        {
            case PerformanceEnum.Effect:
                EffectManager.GetInstance().AddToWorld(data.StringParameter, data.Vector3Parameter);
                break;
            case PerformanceEnum.FollowingEffect:
                EffectManager.GetInstance().AddToTarget(data.StringParameter, data.Vector3Parameter, root);
                break;
            case PerformanceEnum.JumpingOffBuilding:
                // Only the height changes; the entry holds the y of the landing, not a distance.
                TweenTemplate.MoveTo(root, root.Position with { Y = data.FloatParameter }, DyingData.JumpSeconds);
                // Turns the sprite upside down for the fall by flipping the sign of its y scale,
                // whatever its size.
                root.LocalScale *= new Vector3(1, -1, 1);
                break;
            case PerformanceEnum.Sound:
                SoundManager.GetInstance().PlayOneshotSound(data.StringParameter);
                break;
            case PerformanceEnum.Drop:
                DropGold(data.IntParameter, data.Vector3Parameter);
                break;
            case PerformanceEnum.FlyByStriking:
                Fly(sprite, toRight: data.BoolParameter, data.FloatParameter);
                break;
        }
    }

    private static void DropGold(int count, Vector3 position)
    {
        var bonus = Player.GetInstance().NonRoleProperty[GameConstants.NON_COMBAT_ATTRIBUTE_GOLD_COIN_GAIN_KILL_MONSTER];
        // Gold is cut to whole coins: 15 at a bonus of 1.5 gives 22.5, so 22. A product too large
        // for a float isn't finite, and the amount is then worked out in OperationData, without
        // the cut.
        float whole = MathF.Truncate(count * bonus.ToFloat());
        var amount = float.IsFinite(whole) ? OperationData.ToOperationData(whole) : bonus * count;
        // A product below 1, such as 1 at a bonus of 0.5, was cut to 0 and pays nothing.
        if (amount >= 1)
            CoinProxy.GetInstance().AddCoinWithAnimation(
                GameConstants.CURRENCY_TYPE_GOLD, amount, position, false, CurrencyObtainPass.击杀怪物);
    }

    private static void Fly(BaseSprite sprite, bool toRight, float seconds)
    {
        // Lands at the height it started from: a flight to the left from x 3 ends at -4.
        var landing = sprite.SpriteTransform.Position + Vector3.UnitX * (toRight ? FlightDistance : -FlightDistance);
        TweenTemplate.Parabola(SpriteTweenHelper.GetPosTweenTransform(sprite), landing, seconds);
        TweenTemplate.SpinAroundLoop(SpriteTweenHelper.GetRotationTweenTransform(sprite), SpinSeconds, -1, toRight);
    }
}
