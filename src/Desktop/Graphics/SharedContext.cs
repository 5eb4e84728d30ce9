using System.Runtime.InteropServices;

namespace Zuvo.Desktop;

/// <summary>
/// A second OpenGL context that shares the window's textures, buffers and shaders, for another thread to draw with. The
/// objects that hold others, vertex arrays and framebuffers, are each context's own. Only made on Linux, by GLX.
/// </summary>
public sealed unsafe class SharedContext : IDisposable
{
    private const string Library = "libGL.so.1";
    private const int FramebufferConfigId = 0x8013, Screen = 0x800C, PbufferWidth = 0x8041, PbufferHeight = 0x8040;
    private const int MajorVersion = 0x2091, MinorVersion = 0x2092, ProfileMask = 0x9126, CoreProfile = 1;

    private readonly nint display, context;
    private nint pbuffer;

    private SharedContext(nint display, nint context) => (this.display, this.context) = (display, context);

    /// <summary>
    /// A context that shares the objects of the one current on this thread, or null where none can be made or where its
    /// driver cannot draw with two at once.
    /// </summary>
    public static SharedContext? TryCreate()
    {
        if (!OperatingSystem.IsLinux() || !DrawsBesideAnother(Gl.Renderer))
            return null;
        try
        {
            var (display, current) = (glXGetCurrentDisplay(), glXGetCurrentContext());
            if (display == 0 || current == 0)
                return null;

            int id, screen;
            if (glXQueryContext(display, current, FramebufferConfigId, &id) != 0
                || glXQueryContext(display, current, Screen, &screen) != 0)
                return null;
            var wanted = stackalloc int[] { FramebufferConfigId, id, 0 };
            var configs = glXChooseFBConfig(display, screen, wanted, out var count);
            if (configs == 0)
                return null;

            var config = count > 0 ? *(nint*)configs : 0;
            _ = XFree(configs);
            var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)glXGetProcAddress("glXCreateContextAttribsARB"u8);
            if (config == 0 || create == null)
                return null;

            // The window's context is 3.3 core, and a context shares only with one of its kind.
            var attributes = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, 0 };
            var made = create(display, config, current, 1, attributes);
            if (made == 0)
                return null;

            var shared = new SharedContext(display, made);
            var pixels = stackalloc int[] { PbufferWidth, 1, PbufferHeight, 1, 0 };
            shared.pbuffer = glXCreatePbuffer(display, config, pixels);
            return shared;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Whether a driver of this name can draw for a second context on another thread while the first draws. The software
    /// rasteriser cannot: whenever a texture or buffer is bound or filled, it looks through the drawing that every other
    /// context has queued, without holding off that context's thread, which frees what it has drawn as it goes. It then
    /// now and then reads freed memory, and the program crashes: in two of four runs of 20,000 frames of cricket.
    /// </summary>
    public static bool DrawsBesideAnother(string? renderer) =>
        renderer is not null && !renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase);

    /// <summary>Makes it current on the calling thread, which draws only into framebuffers of its own.</summary>
    public bool MakeCurrent() => glXMakeContextCurrent(display, pbuffer, pbuffer, context) != 0;

    public void Release() => _ = glXMakeContextCurrent(display, 0, 0, 0);

    public void Dispose()
    {
        glXDestroyContext(display, context);
        if (pbuffer != 0)
            glXDestroyPbuffer(display, pbuffer);
    }

    private static nint glXGetProcAddress(ReadOnlySpan<byte> name)
    {
        fixed (byte* text = name)
            return glXGetProcAddressARB(text);
    }

    [DllImport(Library)]
    private static extern nint glXGetCurrentDisplay();

    [DllImport(Library)]
    private static extern nint glXGetCurrentContext();

    [DllImport(Library)]
    private static extern int glXQueryContext(nint display, nint context, int attribute, int* value);

    [DllImport(Library)]
    private static extern nint glXChooseFBConfig(nint display, int screen, int* attributes, out int count);

    [DllImport(Library)]
    private static extern nint glXGetProcAddressARB(byte* name);

    [DllImport(Library)]
    private static extern nint glXCreatePbuffer(nint display, nint config, int* attributes);

    [DllImport(Library)]
    private static extern void glXDestroyPbuffer(nint display, nint pbuffer);

    [DllImport(Library)]
    private static extern int glXMakeContextCurrent(nint display, nint draw, nint read, nint context);

    [DllImport(Library)]
    private static extern void glXDestroyContext(nint display, nint context);

    [DllImport("libX11.so.6")]
    private static extern int XFree(nint data);
}
