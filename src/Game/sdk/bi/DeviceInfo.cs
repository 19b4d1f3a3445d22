namespace Vexlor.SDK.BI;

/// <summary>The native side's description of the app and the device. What it left out is null.</summary>
public sealed class DeviceInfo(DeviceInfo.JsonData _data)
{
    public string? AppName => _data.appname;
    public string? AppVersionName => _data.appver;
    public string? AppVersionCode => _data.appvercode;
    public string? PackageName => _data.packagename;
    public string? EngineVersion => _data.enginever;
    public string? BISdkVersion => _data.sdkver;
    public string? DeviceModel => _data.devicemodel;
    public string? SystemVersion => _data.sysver;
    public string? SystemLanguage => _data.syslanguage;
    public string? TimeStamp => _data.timestamp;
    public string? TimeZone => _data.timezone;
    public string? DeviceCounty => _data.devicecountry;
    public string? NetStatus => _data.netstatus;
    public string? UserTags => _data.tags;
    public string? UserID => _data.userid;
    public string? AndroidID => _data.androidid;
    public string? GAID => _data.gps_adid;
    public string? IDFV => _data.idfv;

    public static DeviceInfo? FromJson(string? json) => string.IsNullOrEmpty(json) ? null : new(Json.Read<JsonData>(json));

    /// <summary>The members of the JSON, as the native side spells them.</summary>
    public sealed class JsonData
    {
        public string? packagename, appvercode, androidid, appname, devicecountry, gps_adid, timestamp, timezone, userid;
        public string? devicemodel, syslanguage, appver, enginever, sdkver, sysver, tags, netstatus, idfv;

        /// <summary>A description with the members that the app knows by itself.</summary>
        public static JsonData Of(AppFacts app) => new()
        {
            packagename = app.Identifier,
            appname = app.ProductName,
            userid = app.DeviceId,
            devicemodel = app.DeviceModel,
            appver = app.Version,
            enginever = app.EngineVersion,
            sdkver = BISdk.SdkVer,
            sysver = app.OperatingSystem,
        };
    }
}
