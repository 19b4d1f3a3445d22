namespace Rubblefoot.Game.UI;

/// <summary>For a label whose layout gives it a text key instead of a text.</summary>
public sealed class TextContentIsLocalizationKey : Component
{
    /// <summary>A setting, so that the clone of a label that already shows its translation still knows the key.</summary>
    public string? LocalizationKey;

    protected override void OnStart()
    {
        LocalizationKey ??= Node.Require<Label>().Text;
        Translate();
        GameNotifycation.GetInstance().AddEventListener(ENUM_MSG_TYPE.MSG_LOCALIZATION_LANGUAGE, Translate);
    }

    protected override void OnDestroy() => GameNotifycation.GetInstance().RemoveEventListener(ENUM_MSG_TYPE.MSG_LOCALIZATION_LANGUAGE, Translate);

    private void Translate() => Node.Require<Label>().Text = Localization.GetInstance().Format(LocalizationKey);
}
