namespace Rubblefoot.Game.UI;

/// <summary>Which document to show, as the keys of its title and its text.</summary>
public sealed class UIDocumentModel(string titleKey, string bodyKey) : UIModel
{
    public static UIDocumentModel Privacy { get; } = new("广告协议隐私协议key", "document_privacy");
    public static UIDocumentModel Terms { get; } = new("广告协议用户协议key", "document_terms");

    public string TitleKey { get; } = titleKey;
    public string BodyKey { get; } = bodyKey;
}
