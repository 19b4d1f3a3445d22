namespace Vexlor.SDK.BI.WebGL;

/// <summary>The receiver for a browser build's messages, of which there are none yet.</summary>
public sealed class VXDWebGLMessage : Component;
