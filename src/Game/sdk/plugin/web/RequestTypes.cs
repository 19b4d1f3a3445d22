namespace VXSDK.Plugin;

/// <summary>What the answer to a GET is read as.</summary>
public enum RequestGetType { Text, Texture, AssetBundle }

/// <summary>The content type of a raw POST.</summary>
public enum RequestPostType { urlencoded, Json, Xml }
