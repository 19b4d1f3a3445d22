namespace Rubblefoot.Platform;

/// <summary>The analytics SDK's Java entry class. The sink takes events whether or not it was started.</summary>
internal sealed class AnalyticsEntry(AnalyticsSink sink)
{
    private bool hasAgreed;

    public AnalyticsSink GetInstance() => sink;

    public void SetUserIsAgreePrivacyPolicy(JavaActivity activity, bool isAgree) => hasAgreed = isAgree;

    public bool IsAgreePrivacyPolicy(JavaActivity activity) => hasAgreed;

    public void Init(JavaActivity activity, string appId, string appKey, string signWay, bool isDebug) { }
    public void SetWrapperVersion(string version) { }
    public void SetEngineVersion(string version) { }
}
