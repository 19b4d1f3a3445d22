namespace Rubblefoot.Playtest;

/// <summary>Photographs the title screen in the real window, in each of the game's languages, as a player would see it there.</summary>
internal sealed class TitleCamera(string folder) : IDisposable
{
    private static readonly string[] Languages = ["en", "ja", "tc"];

    private readonly Stage stage = new((Screen.Width / 2, Screen.Height / 2));

    /// <summary>
    /// Runs to the title screen, past a new player's consent, which lies over it; takes a picture in each language into
    /// FOLDER/NAME-LANGUAGE.png, and leaves the language as it was.
    /// </summary>
    public void Photograph(GameDriver game, string name)
    {
        game.RunToLogin();
        if (game.IsOpen(UIViewDefine.UIAgreementView))
        {
            game.Tap("UIAgreementView/btn_Accept");
            // Closed, it still fades out for a moment.
            game.Run(1);
        }
        string before = LocalizationHelper.LanguageTypeFormat(Localization.GetInstance().GetLanguageType());
        foreach (string language in Languages)
        {
            game.SetLanguage(language);
            using var picture = stage.Photograph(game);
            picture.Save(Path.Combine(folder, $"{name.Replace(' ', '-')}-{language}.png"));
        }
        game.SetLanguage(before);
    }

    public void Dispose() => stage.Dispose();
}
