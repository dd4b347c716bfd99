using SDL;
using static SDL.SDL3;

namespace Zorvan.Desktop.Windowing;

/// <summary>
/// Skia on OpenGL. A frame is kept in a texture of its own, since a back buffer's pixels are lost at every swap, so that a frame
/// repaints only what changed and then hands the whole texture to the back buffer.
/// </summary>
internal sealed unsafe class GlSurface : IFrameSurface
{
    private const int StencilBits = 8;

    /// <summary>Skia would otherwise hold on to a quarter of a gigabyte of textures that are no longer drawn.</summary>
    private const long KeepTexturesMilliseconds = 1000;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _skia;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private SKSurface? _frame;
    private int _swapInterval = -1;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        _window = window;
        _gl = gl;
        _skia = skia;
    }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null) return null;

        // GLX hands out an address for any name, and Skia would call the EGL ones.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } skia) return new GlSurface(window, gl, skia);

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public SKCanvas BeginFrame(SKSizeI size, out bool holdsLastFrame)
    {
        holdsLastFrame = _frame is not null && _target?.Size == size;
        if (holdsLastFrame) return _frame!.Canvas;

        ReleaseSurface();
        var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        _target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, backBuffer);
        _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        _frame = SKSurface.Create(_skia, budgeted: false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        return _frame.Canvas;
    }

    public void Present(int swapInterval, FrameDamage damage)
    {
        if (_swapInterval != swapInterval) SDL_GL_SetSwapInterval(_swapInterval = swapInterval);

        _surface!.Canvas.DrawSurface(_frame!, 0, 0);
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
        _skia.PurgeUnusedResources(KeepTexturesMilliseconds);
    }

    public void Dispose()
    {
        ReleaseSurface();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    private void ReleaseSurface()
    {
        _frame?.Dispose();
        _surface?.Dispose();
        _target?.Dispose();
        (_frame, _surface, _target) = (null, null, null);
    }
}
