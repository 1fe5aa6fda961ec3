using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace BranchLine.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
sealed unsafe class Window : IDisposable
{
    const int SmallestWidth = 320, SmallestHeight = 240;

    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "software"];

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;

    /// <exception cref="NoWindowException">There is no display, or no OpenGL 3.3.</exception>
    public Window(int width, int height, bool fullscreen = false)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "Branch Line"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);

        // Without a display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new NoWindowException("There is no display: start Branch Line from a desktop, or set DISPLAY.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        handle = SDL_CreateWindow("Branch Line"u8, width, height, flags);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
            throw new NoWindowException($"Branch Line needs OpenGL 3.3: update your graphics driver ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(handle, SmallestWidth, SmallestHeight);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Driver = Gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareDrivers.Any(name => Driver.Contains(name, StringComparison.OrdinalIgnoreCase));

        // A processor has no time to lose in waiting for the screen.
        WaitsForScreen = !IsSoftware;
        if (IsSoftware)
            NativeHeap.KeepFreedMemory();
    }

    public GL Gl { get; }
    public string Driver { get; }

    /// <summary>The processor does the drawing, not a graphics card.</summary>
    public bool IsSoftware { get; }

    /// <summary>In pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Whether a picture is held back until the screen refreshes.</summary>
    public bool WaitsForScreen { init => SDL_GL_SetSwapInterval(value ? 1 : 0); }

    public bool CapturesPointer
    {
        get;
        set
        {
            if (field == value)
                return;

            // The pointer comes back in the middle, where the player was looking.
            var middle = Size / SDL_GetWindowPixelDensity(handle) / 2;
            if (!value)
                SDL_WarpMouseInWindow(handle, middle.X, middle.Y);
            SDL_SetWindowRelativeMouseMode(handle, field = value);
        }
    }

    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = (field = value) ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }
    }

    /// <summary>From the window's own coordinates to pixels from the bottom left.</summary>
    public Vector2 ToScreenPoint(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(handle);
        return new(x * density, Size.Y - y * density);
    }

    public void ToggleFullscreen() =>
        SDL_SetWindowFullscreen(handle, (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    public void Present() => SDL_GL_SwapWindow(handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }
}
