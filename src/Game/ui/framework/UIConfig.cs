/*
 * Carries one screen's row from UIConfigReader to its UIBaseView, whose properties read the names
 * and switches from it at each use.
 */
namespace UIFramework;

/// <summary>How one screen is shown. An empty clip or sound name means none.</summary>
public sealed class UIConfig(
    string name, string prefabName, string openAnimationName, string closeAnimationName, string openAudioName, string closeAudioName,
    bool isSyncLoad, bool isAdaptScreenSafeArea)
{
    /// <summary>
    /// Serves as the reader's key and as the view's UIName, so it must equal the screen's key in
    /// UIViewDefine.
    /// </summary>
    public string name = name;
    public string prefabName = prefabName;
    public string openAnimationName = openAnimationName;
    public string closeAnimationName = closeAnimationName;
    public string openAudioName = openAudioName;
    public string closeAudioName = closeAudioName;
    public bool isSyncLoad = isSyncLoad;
    public bool isAdaptScreenSafeArea = isAdaptScreenSafeArea;

    public UIConfig() : this("", "", "", "", "", "", false, false) { }

    public override string ToString() => Json.Write(this);
}
