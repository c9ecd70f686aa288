using System.Runtime.InteropServices;

namespace Kelbrin.Desktop;

/// <summary>The few calls into SDL that MonoGame does not pass on.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";
    private const uint Video = 0x20;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, paths) => name != Library ? 0
        : NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "SDL2.dll"
                : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
                : "libSDL2-2.0.so.0", assembly, paths));

    public static string Clipboard
    {
        get
        {
            nint text = SDL_GetClipboardText();
            string copy = Marshal.PtrToStringUTF8(text) ?? "";
            SDL_free(text);
            return copy;
        }
        set => SDL_SetClipboardText(value);
    }

    public static void FinishDrawing() => ((delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish"))();

    public static bool TryStartVideo(out string reason)
    {
        reason = "DISPLAY is not set";
        if (Launcher.LacksDisplay)
            return false;

        // Real pixels on a dense screen, and the click that focuses the window counts.
        SDL_SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        bool started = SDL_InitSubSystem(Video) == 0;
        string? driver = Marshal.PtrToStringUTF8(started ? SDL_GetCurrentVideoDriver() : SDL_GetError());
        reason = started ? "no display server answers" : driver ?? "";
        return started && driver is not ("offscreen" or "dummy");
    }

    public static void KeepAwake(bool awake)
    {
        if (awake)
            SDL_DisableScreenSaver();
        else
            SDL_EnableScreenSaver();
    }

    /// <summary>Shows a box with the message and waits for the player to close it. It needs no window of the game's own.</summary>
    public static void ShowMessage(string title, string message)
    {
        const uint Information = 0x40;
        if (!Launcher.LacksDisplay)
            SDL_ShowSimpleMessageBox(Information, title, message, 0);
    }

    public static void SetIcon(nint window, Raster icon)
    {
        fixed (uint* pixels = icon.Pixels)
        {
            nint surface = SDL_CreateRGBSurfaceFrom(
                pixels, icon.Width, icon.Height, 32, 4 * icon.Width, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
            SDL_SetWindowIcon(window, surface);
            SDL_FreeSurface(surface);
        }
    }

    [LibraryImport(Library)]
    public static partial void SDL_AddEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint data);

    [LibraryImport(Library)]
    public static partial void SDL_DelEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint data);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SDL_OpenURL(string address);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_SetHint(string name, string value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_SetClipboardText(string text);

    /// <summary>The buttons that SDL counts as held, as the window last heard of them.</summary>
    [LibraryImport(Library)] public static partial uint SDL_GetMouseState(int* x, int* y);

    /// <summary>The buttons held now, asked of the system, or SDL's own count where the system cannot tell.</summary>
    [LibraryImport(Library)] public static partial uint SDL_GetGlobalMouseState(int* x, int* y);

    /// <summary>The game's window while it has the keyboard, or none.</summary>
    [LibraryImport(Library)] public static partial nint SDL_GetKeyboardFocus();

    /// <summary>The window that the pointer is over, or that holds it while a button is held.</summary>
    [LibraryImport(Library)] public static partial nint SDL_GetMouseFocus();

    /// <summary>Where the window's inside lies on the desktop, in the units of the pointer's place on it.</summary>
    [LibraryImport(Library)] public static partial void SDL_GetWindowPosition(nint window, int* x, int* y);

    [LibraryImport(Library)] public static partial void SDL_GetWindowSize(nint window, int* width, int* height);

    [LibraryImport(Library)] private static partial int SDL_InitSubSystem(uint flags);
    [LibraryImport(Library)] private static partial nint SDL_GetCurrentVideoDriver();
    [LibraryImport(Library)] private static partial nint SDL_GetError();
    [LibraryImport(Library)] private static partial nint SDL_GetClipboardText();
    [LibraryImport(Library)] private static partial void SDL_free(nint memory);
    [LibraryImport(Library)] private static partial void SDL_DisableScreenSaver();
    [LibraryImport(Library)] private static partial void SDL_EnableScreenSaver();
    [LibraryImport(Library)] private static partial void SDL_SetWindowIcon(nint window, nint surface);
    [LibraryImport(Library)] private static partial void SDL_FreeSurface(nint surface);

    [LibraryImport(Library)]
    private static partial nint SDL_CreateRGBSurfaceFrom(
        uint* pixels, int width, int height, int depth, int pitch, uint r, uint g, uint b, uint a);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint SDL_GL_GetProcAddress(string name);
}
