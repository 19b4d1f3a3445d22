namespace Pelixo;

public enum BannerPosition { BannerPositionBottom, BannerPositionTop }

/// <summary>The Java side's names for a banner's place and size.</summary>
public static class PELBanner
{
    public const string Position_TOP = "TOP";
    public const string Position_BOTTOM = "BOTTOM";
    public const string Size_BANNER_50 = "BANNER_50";
    public const string Size_BANNER_90 = "BANNER_90";
    public const string Size_RECTANGLE_HEIGHT_250 = "BANNER_250";
}
