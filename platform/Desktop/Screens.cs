using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tenfold.Platform.Desktop;

/// <summary>The way by which a picture reaches a window.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>The canvas for the next picture of a window of so many pixels.</summary>
    SKCanvas Begin(int width, int height);

    void Present();
}

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlScreen : IScreen
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    /// <summary>
    /// Room for what Skia makes for itself to draw a picture, in areas of the window; the painter keeps its images apart.
    /// Skia alone would keep 256 MB.
    /// </summary>
    private const int TextureScreens = 2, LeastTextureBytes = 4 << 20;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext context;
    private SKSurface? surface;
    private (int, int) surfaceSize;

    private GlScreen(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        this.window = window;
        this.gl = gl;
        this.context = context;
    }

    /// <summary>To be called before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null where GL does not work.</summary>
    /// <param name="trouble">Why GL does not work; null where it does.</param>
    public static GlScreen? Create(SDL_Window* window, bool waitsForDisplay, out string? trouble)
    {
        SDL_GLContextState* gl = SDL_GL_CreateContext(window);
        trouble = gl is null ? SDL_GetError() : null;
        if (gl is null)
            return null;
        // GLX answers any name with an address, and Skia would call what it was given for EGL's functions.
        using GRGlInterface? functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(gl);
            trouble = "Skia cannot draw on the GL context";
            return null;
        }
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        return new(window, gl, context);
    }

    public SKCanvas Begin(int width, int height)
    {
        if (surface is null || surfaceSize != (width, height))
        {
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceSize = (width, height);
            context.SetResourceCacheLimit(Math.Max(LeastTextureBytes, (long)TextureScreens * sizeof(uint) * width * height));
        }
        return surface.Canvas;
    }

    public void Present()
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }
}

/// <summary>Draws with the processor alone, and copies the picture to the window's surface.</summary>
internal sealed unsafe class SurfaceScreen(SDL_Window* window) : IScreen
{
    private SKBitmap? picture;
    private SKCanvas? canvas;

    public SKCanvas Begin(int width, int height)
    {
        if (canvas is null || picture!.Info.Size != new SKSizeI(width, height))
        {
            Dispose();
            picture = new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new(picture);
        }
        return canvas;
    }

    public void Present()
    {
        // The window's surface may have any pixel format, and during a resize another size.
        SDL_Surface* target = SDL_GetWindowSurface(window);
        if (target is null)
            return;
        SDL_ConvertPixels(
            Math.Min(picture!.Width, target->w), Math.Min(picture.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, picture.GetPixels(), picture.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        picture?.Dispose();
    }
}
