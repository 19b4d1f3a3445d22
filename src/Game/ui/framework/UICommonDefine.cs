namespace UIFramework;

/// <summary>The layer roots, back to front; <see cref="Max"/> is their count.</summary>
public enum UIPanelLayer { Main, Normal, PopUp, TopTip, Debug, Max }

public enum UIPanelOpenType { Normal, PopupQueue }

public enum UIPanelState { None, Open, Close, Hide, Destroyed }

public static class UICommonDefine
{
    /// <summary>By <see cref="UIPanelLayer"/>.</summary>
    public static IReadOnlyList<string> UILayerNames { get; } = ["MainLayer", "NormalLayer", "PopupLayer", "ToptipLayer", "DebugLayer"];

    public static IReadOnlyList<string> SortingLayerNames { get; } = ["UIMainLayer", "UINormalLayer", "UIPopupLayer", "UIToptipLayer"];
}
