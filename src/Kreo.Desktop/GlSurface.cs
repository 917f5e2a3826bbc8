/*
 * Ties Skia to the OpenGL context of an SDL window. The order is fixed: AskForFormat, then the
 * window, then the constructor, which throws NoWindowException if any step towards OpenGL fails.
 * After that each frame draws on the canvas from CanvasFor and ends with Flush, before the window
 * swaps its buffers.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kreo.Desktop;

/// <summary>A window's OpenGL framebuffer, as something Skia can draw on.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    /// <summary>
    /// Used both to ask SDL for the framebuffer and to describe it to Skia, so that the two agree.
    /// </summary>
    private const int StencilBits = 8;

    private readonly SDL_GLContextState* glContext;
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private SKSurface? surface;
    private Vector2 surfaceSize;

    /// <param name="window">Null if no window with OpenGL could be made.</param>
    public GlSurface(SDL_Window* window)
    {
        // Creating the context also makes it current, which Skia needs when it looks up functions.
        // A null window or context falls through to the throw on the next line.
        glContext = window is null ? null : SDL_GL_CreateContext(window);
        functions = (glContext is null ? null : GRGlInterface.CreateOpenGl(FindFunction)) ?? throw NoOpenGl();
        context = GRContext.CreateGl(functions) ?? throw NoOpenGl();
    }

    /// <summary>Must come before the window is made.</summary>
    public static void AskForFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public SKCanvas CanvasFor(Vector2 size)
    {
        // The surface is kept from frame to frame and remade only when the size changes, as from
        // 1280 × 720 to 1600 × 900.
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, hence the
            // BottomLeft origin below; without it the picture would be upside down.
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget((int)size.X, (int)size.Y, 0, StencilBits, framebuffer);
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw NoOpenGl();
            surfaceSize = size;
        }

        return surface.Canvas;
    }

    /// <summary>
    /// Skia holds drawing back until flushed, so a swap without this could show an unfinished
    /// frame.
    /// </summary>
    public void Flush() => context.Flush();

    /// <summary>
    /// Skia's objects must go while the OpenGL context still exists, as releasing them calls into
    /// it. The context is therefore destroyed last.
    /// </summary>
    public void Dispose()
    {
        surface?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(glContext);
    }

    private static NoWindowException NoOpenGl() => new("the graphics driver does not offer OpenGL 3.3");

    // Under X11 the loader invents an address for any name, and Skia would crash calling those that are EGL's.
    private static IntPtr FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name);
}
