/*
 * Looks up OpenGL functions by name when the class is first initialised and keeps their addresses
 * in static function pointers, which callers invoke like plain methods. The lookup happens once,
 * so it needs a current OpenGL context at that moment: Windows' resolver gives no addresses
 * without one. The signatures are written by hand, and nothing checks them against the driver's.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Graphics;

/// <summary>The few OpenGL calls that Raylib's own layer leaves out. Usable once a window is open.</summary>
internal static unsafe class Gl
{
    public const int Zero = 0, One = 1, OneMinusSourceAlpha = 0x0303;
    public const int Triangles = 4, DepthBufferBit = 0x0100, Clockwise = 0x0900, CounterClockwise = 0x0901;
    public const int Byte = 0x1400, UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const int Texture2D = 0x0DE1, Texture3D = 0x806F, Rgba = 0x1908, Rgba8 = 0x8058;
    public const int Rgb = 0x1907, Rgb565 = 0x8D62, UnsignedShort565 = 0x8363, UnpackAlignment = 0x0CF5;
    public const int MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803, WrapR = 0x8072;
    public const int Nearest = 0x2600, NearestMipmapNearest = 0x2700;
    public const int Linear = 0x2601, LinearMipmapNearest = 0x2701, LinearMipmapLinear = 0x2703;
    public const int Repeat = 0x2901, ClampToEdge = 0x812F, MaxAnisotropy = 0x84FE;
    public const int ArrayBuffer = 0x8892, StreamDraw = 0x88E0, RendererName = 0x1F01;
    public const int ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, ColorBufferBit = 0x4000;

    /// <summary>
    /// Must stay above the pointers: static initialisers run from top to bottom, and each lookup
    /// below reads this handle.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");

    public static readonly delegate* unmanaged<int, uint, void> BindTexture =
        (delegate* unmanaged<int, uint, void>)Find("glBindTexture");

    /// <summary>
    /// Changes whichever texture is bound to the target, so GpuTexture binds its own first.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, void> TexParameter =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");

    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");

    /// <summary>
    /// The setting outlasts the call. At an alignment of 4, a level of 1 by 4 two-byte texels would
    /// be read in strides of 4 bytes, past the end of its 8.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> PixelStore =
        (delegate* unmanaged<int, int, void>)Find("glPixelStorei");

    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, void*, void> TexImage3D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage3D");

    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");

    /// <summary>
    /// The last argument is a byte offset into the bound index buffer, not an address.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Find("glDrawElements");

    /// <summary>
    /// With GraphicsDevice's factors, a premultiplied 0.25 at alpha 0.5 over 0.8 gives 0.25 + 0.8 *
    /// 0.5 = 0.65.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate =
        (delegate* unmanaged<int, int, int, int, void>)Find("glBlendFuncSeparate");

    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");

    public static readonly delegate* unmanaged<int, void> FrontFace =
        (delegate* unmanaged<int, void>)Find("glFrontFace");

    /// <summary>
    /// Obeys the depth mask, which is why ClearDepth turns depth writes on first.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");

    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindFramebuffer");

    /// <summary>
    /// Both rectangles are given by two corners, not by a corner and a size.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");

    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");

    /// <summary>
    /// The text belongs to the driver, so callers copy it and don't free it.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint> GetString =
        (delegate* unmanaged<int, nint>)Find("glGetString");

    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;

        // Windows exports only the oldest calls; the driver hands out the rest.
        var askDriver = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(
            Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The resolver reads up to a zero byte, hence the one added; pinning keeps the array in
        // place meanwhile.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return askDriver(text);
    }
}
