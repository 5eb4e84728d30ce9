using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zuvo.Desktop;

/// <summary>The few OpenGL calls that Raylib does not wrap: BGRA, multisampling, long indices and reading back.</summary>
internal static unsafe class Gl
{
    public const int Float = 0x1406, One = 1, OneMinusSourceAlpha = 0x0303, Add = 0x8006;
    public const uint WindowFramebuffer = 0, Rgba8 = 0x8058, Depth24 = 0x81A6;

    private const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    private const uint Renderbuffer = 0x8D41, Triangles = 4, UnsignedInt = 0x1405, UnsignedByte = 0x1401, Rgba = 0x1908;
    private const uint ColorBuffer = 0x4000, Nearest = 0x2600, Texture2D = 0x0DE1, Bgra = 0x80E1;
    private const uint RenderbufferSamples = 0x8CAB, ConstantAlpha = 0x8003, OneMinusConstantAlpha = 0x8004;
    private const uint Blend = 0x0BE2, CullFace = 0x0B44, LessOrEqual = 0x0203, CounterClockwise = 0x0901;
    private const uint RendererName = 0x1F01;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    private static readonly nint GenRenderbuffers = Find("glGenRenderbuffers");
    private static readonly nint DeleteRenderbuffers = Find("glDeleteRenderbuffers");
    private static readonly nint BindRenderbuffer = Find("glBindRenderbuffer");
    private static readonly nint RenderbufferStorage = Find("glRenderbufferStorageMultisample");
    private static readonly nint RenderbufferParameter = Find("glGetRenderbufferParameteriv");
    private static readonly nint BlendFunc = Find("glBlendFunc");
    private static readonly nint BlendColor = Find("glBlendColor");
    private static readonly nint DrawElements = Find("glDrawElements");
    private static readonly nint BlitFramebuffer = Find("glBlitFramebuffer");
    private static readonly nint ReadPixels = Find("glReadPixels");
    private static readonly nint GenTextures = Find("glGenTextures");
    private static readonly nint TexImage = Find("glTexImage2D");
    private static readonly nint FlushCommands = Find("glFlush");
    private static readonly nint FinishCommands = Find("glFinish");
    private static readonly nint Enable = Find("glEnable");
    private static readonly nint DepthFunc = Find("glDepthFunc");
    private static readonly nint FrontFace = Find("glFrontFace");
    private static readonly nint GetString = Find("glGetString");

    /// <summary>The name of the driver that draws for the current context.</summary>
    public static string? Renderer => Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)GetString)(RendererName));

    public static uint CreateTexture()
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)GenTextures)(1, &id);
        return id;
    }

    /// <summary>Gives a texture, or one of its smaller levels, BGRA bytes. The driver is free to keep them in that order.</summary>
    public static void Upload(uint texture, nint pixels, int width, int height, int level = 0)
    {
        Rlgl.EnableTexture(texture);
        ((delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, nint, void>)TexImage)(
            Texture2D, level, Rgba, width, height, 0, Bgra, UnsignedByte, pixels);
    }

    public static uint CreateRenderbuffer(uint format, int samples, int width, int height)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)GenRenderbuffers)(1, &id);
        ((delegate* unmanaged<uint, uint, void>)BindRenderbuffer)(Renderbuffer, id);
        ((delegate* unmanaged<uint, int, uint, int, int, void>)RenderbufferStorage)(Renderbuffer, samples, format, width, height);
        return id;
    }

    /// <summary>The samples that the driver gave a renderbuffer, which may be more than were asked for.</summary>
    public static int SamplesOf(uint renderbuffer)
    {
        int samples;
        ((delegate* unmanaged<uint, uint, void>)BindRenderbuffer)(Renderbuffer, renderbuffer);
        ((delegate* unmanaged<uint, uint, int*, void>)RenderbufferParameter)(Renderbuffer, RenderbufferSamples, &samples);
        return Math.Max(samples, 1);
    }

    /// <summary>Blends what is drawn next as that share of the result, whatever its own alpha.</summary>
    public static void BlendByConstant(float share)
    {
        ((delegate* unmanaged<float, float, float, float, void>)BlendColor)(0, 0, 0, share);
        ((delegate* unmanaged<uint, uint, void>)BlendFunc)(ConstantAlpha, OneMinusConstantAlpha);
    }

    /// <summary>Back to the blending of premultiplied colours that the renderer keeps.</summary>
    public static void BlendPremultiplied() => ((delegate* unmanaged<uint, uint, void>)BlendFunc)(One, OneMinusSourceAlpha);

    /// <summary>Hands the driver what has been asked of it so far, without waiting for it.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)FlushCommands)();

    /// <summary>Waits until the driver has done all that it was asked.</summary>
    public static void Finish() => ((delegate* unmanaged<void>)FinishCommands)();

    /// <summary>Gives a context of its own the state that Raylib and the renderer give the window's at the start.</summary>
    public static void MatchWindowState()
    {
        ((delegate* unmanaged<uint, void>)DepthFunc)(LessOrEqual);
        ((delegate* unmanaged<uint, void>)FrontFace)(CounterClockwise);
        ((delegate* unmanaged<uint, void>)Enable)(CullFace);
        ((delegate* unmanaged<uint, void>)Enable)(Blend);
        BlendPremultiplied();
    }

    public static void DeleteRenderbuffer(uint id) => ((delegate* unmanaged<int, uint*, void>)DeleteRenderbuffers)(1, &id);

    public static void DrawTriangles(int indexCount) =>
        ((delegate* unmanaged<uint, int, uint, nint, void>)DrawElements)(Triangles, indexCount, UnsignedInt, 0);

    public static void Blit(uint from, uint to, int width, int height, bool flip)
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)BlitFramebuffer)(
            0, 0, width, height, 0, flip ? height : 0, width, flip ? 0 : height, ColorBuffer, Nearest);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>Reads RGBA bytes from the bound framebuffer.</summary>
    public static void Read(int x, int y, int width, int height, nint pixels) =>
        ((delegate* unmanaged<int, int, int, int, uint, uint, nint, void>)ReadPixels)(
            x, y, width, height, Rgba, UnsignedByte, pixels);

    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out nint address))
            return address;

        nint lookUp = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddress");
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
