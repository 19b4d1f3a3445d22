using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

[assembly: DisableRuntimeMarshalling]

namespace Rubblefoot.Desktop;

/// <summary>The few calls into MonoGame's own copy of SDL 2 that MonoGame does not pass on.</summary>
internal static partial class Sdl
{
    public const uint InitVideo = 0x20;

    /// <summary>Joysticks, haptics, game controllers and sensors: what MonoGame starts beside the video.</summary>
    public const uint InitDevices = 0x200 | 0x1000 | 0x2000 | 0x8000;
    public const uint TouchMouseId = uint.MaxValue;
    public const byte LeftButton = 1;
    public const ushort ControlOrCommand = 0x0CC0;
    public const int Centered = 0x2FFF0000;
    public const uint ErrorMessageBox = 0x10;
    public const uint HighDensityWindow = 0x2000;

    private const string Library = "SDL2";

    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly, (name, assembly, path) => name == Library ? NativeLibrary.Load(FileName, assembly, path) : 0);

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    /// <summary>
    /// Has every window that MonoGame creates from now on ask for a surface in the screen's own pixels. MonoGame asks for none and has no
    /// setting for it, so on a Retina Mac or a scaled Wayland desktop the game would be drawn at half the screen's resolution and blurred.
    /// It creates its windows through a function of SDL's that it keeps in a field, and that field is given a call with the request.
    /// </summary>
    public static void AskForHighDensityWindows()
    {
        const BindingFlags Shared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var create = typeof(Xna.Game).Assembly.GetType("Sdl+Window")?.GetField("SDL_CreateWindow", Shared)
            ?? throw new InvalidOperationException("This MonoGame creates its windows in another way: ask for high density there.");
        create.SetValue(null, Delegate.CreateDelegate(create.FieldType, typeof(Sdl).GetMethod(nameof(CreateHighDensityWindow), Shared)!));
    }

    /// <summary>OpenGL's names for what a string of <see cref="GlString"/> describes.</summary>
    public const uint GlVendor = 0x1F00, GlRenderer = 0x1F01, GlVersion = 0x1F02;

    /// <summary>One of OpenGL's descriptions of itself, from the context that is current on this thread.</summary>
    public static unsafe string GlString(uint name)
    {
        var getString = (delegate* unmanaged<uint, nint>)GetGlProcAddress("glGetString");
        return getString is null ? "?" : Marshal.PtrToStringUTF8(getString(name)) ?? "?";
    }

    /// <summary>What SDL last said went wrong, or null when it has said nothing.</summary>
    public static string? LastError => Marshal.PtrToStringUTF8(GetError()) is { Length: > 0 } error ? error : null;

    public static string ReadClipboard()
    {
        nint text = GetClipboardText();
        string copy = Marshal.PtrToStringUTF8(text) ?? "";
        Free(text);
        return copy;
    }

    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    public static partial int Init(uint systems);

    [LibraryImport(Library, EntryPoint = "SDL_QuitSubSystem")]
    public static partial void QuitSubSystem(uint systems);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_PollEvent")]
    public static partial int PollEvent(out SdlEvent next);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, out Bounds bounds);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static partial void SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int x, int y);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static partial nint CreateSurface(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    /// <summary>In pixels, where <see cref="GetWindowSize"/> gives the points that the desktop lays windows out in.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetDrawableSize")]
    public static partial void GetDrawableSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(nint window);

    private static nint CreateHighDensityWindow(string title, int x, int y, int width, int height, int flags) =>
        CreateWindow(title, x, y, width, height, flags | (int)HighDensityWindow);

    [LibraryImport(Library, EntryPoint = "SDL_CreateWindow", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint CreateWindow(string title, int x, int y, int width, int height, int flags);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetGlProcAddress(string name);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetError")]
    private static partial nint GetError();

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);

    public readonly record struct Bounds(int X, int Y, int Width, int Height);
}
