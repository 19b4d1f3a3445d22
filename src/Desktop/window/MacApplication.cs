using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Rubblefoot.Desktop;

/// <summary>The one thing that the game asks of a Mac's application object that SDL does not pass on.</summary>
[SupportedOSPlatform("macos")]
internal static partial class MacApplication
{
    private const string Runtime = "/usr/lib/libobjc.A.dylib";

    /// <summary>An application icon of nil is the bundle's, from its icon file.</summary>
    public static void UseBundleIcon()
    {
        nint application = Send(GetClass("NSApplication"), Selector("sharedApplication"));
        if (application != 0)
            _ = Send(application, Selector("setApplicationIconImage:"), 0);
    }

    [LibraryImport(Runtime, EntryPoint = "objc_getClass", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetClass(string name);

    [LibraryImport(Runtime, EntryPoint = "sel_registerName", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint Selector(string name);

    [LibraryImport(Runtime, EntryPoint = "objc_msgSend")]
    private static partial nint Send(nint receiver, nint selector);

    [LibraryImport(Runtime, EntryPoint = "objc_msgSend")]
    private static partial nint Send(nint receiver, nint selector, nint argument);
}
