/*
 * Finds OpenGL functions by name in the system's library and keeps them as static function
 * pointers, with small helpers on top for the call sequences that recur. Find runs once for each
 * pointer field while the class initialises, and IsSoftware then uses one of those pointers to
 * question the driver. OpenGL keeps its state in the context, so a helper acts on whatever is
 * bound at the time and leaves its own bindings behind; the order of calls therefore matters to
 * callers. The two counters are plain running totals that drawing code adds to.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tollbridge.Desktop;

/// <summary>
/// The OpenGL 3.3 calls that the renderer makes on the window's context. Raylib's own wrappers have no stencil,
/// shadow samplers, multisampled targets or 32-bit indices.
/// </summary>
static unsafe class Gl
{
    /// <summary>
    /// These are compile-time constants with the values of the OpenGL headers, so reading one does
    /// not start the look-ups below. The two here are shapes for the draw calls.
    /// </summary>
    public const uint Triangles = 4, TriangleStrip = 5;
    /// <summary>
    /// Element types, for vertex attributes, for indices and for pixels. Whoever names one must lay
    /// out the memory to match.
    /// </summary>
    public const uint Byte = 0x1400, UnsignedByte = 0x1401, UnsignedShort = 0x1403, UnsignedInt = 0x1405, Float = 0x1406;
    /// <summary>
    /// Capabilities, to be switched by Enable, Disable or Set.
    /// </summary>
    public const uint DepthTest = 0xB71, StencilTest = 0xB90, Culling = 0xB44, Blending = 0xBE2, PolygonOffsetFill = 0x8037;
    /// <summary>
    /// Single bits, which can be joined with | to clear several buffers in one call to Clear.
    /// </summary>
    public const uint DepthBit = 0x100, StencilBit = 0x400, ColorBit = 0x4000;
    public const uint LessOrEqual = 0x203, NotEqual = 0x205, Always = 0x207, Keep = 0x1E00, Replace = 0x1E01;
    public const uint Clockwise = 0x900, Anticlockwise = 0x901, One = 1, OneMinusSourceAlpha = 0x303, Renderer = 0x1F01;
    public const uint ArrayBuffer = 0x8892, ElementBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    public const uint Texture2D = 0xDE1, Texture0 = 0x84C0, Rgba = 0x1908, Rgba8 = 0x8058,
        Depth = 0x1902, Depth16 = 0x81A5, Depth24Stencil8 = 0x88F0;
    public const uint MagFilter = 0x2800, MinFilter = 0x2801, Nearest = 0x2600, Linear = 0x2601, LinearMipmapNearest = 0x2701;
    /// <summary>
    /// A depth texture whose CompareMode is CompareToReference gives a shadow sampler the outcome
    /// of a depth comparison instead of the depth itself.
    /// </summary>
    public const uint WrapS = 0x2802, WrapT = 0x2803, Repeat = 0x2901, ClampToEdge = 0x812F, CompareMode = 0x884C, CompareToReference = 0x884E;
    public const uint Framebuffer = 0x8D40, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00, DepthStencilAttachment = 0x821A;

    /// <summary>
    /// Must stay above the function pointers: static initialisers run from top to bottom, and Find
    /// reads this handle for each of them. Load throws if the library is missing, which makes the
    /// first use of the class fail.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// The name of each pointer field is data: the compiler hands it to Find, which puts "gl" in
    /// front, so Enable becomes glEnable. Renaming a field makes it look for another function.
    /// Nothing checks a signature against the driver's, so the parameter types must match the C
    /// declaration exactly; a wrong one corrupts the call instead of failing to compile.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<int, int, int, int, void>)Find();
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<byte, byte, byte, byte, void> ColorMask =
        (delegate* unmanaged<byte, byte, byte, byte, void>)Find();
    /// <summary>
    /// OpenGL's booleans are one byte wide, hence byte and not bool here, in ColorMask, in
    /// VertexAttribPointer and in UniformMatrix4fv.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find();
    public static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<double, double, void> DepthRange = (delegate* unmanaged<double, double, void>)Find();
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> BlendFuncSeparate =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find();
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset = (delegate* unmanaged<float, float, void>)Find();
    public static readonly delegate* unmanaged<uint, int, uint, void> StencilFunc = (delegate* unmanaged<uint, int, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, void> StencilOp = (delegate* unmanaged<uint, uint, uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find();
    public static readonly delegate* unmanaged<uint, byte*> GetString = (delegate* unmanaged<uint, byte*>)Find();

    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<uint, uint, void>)Find();
    /// <summary>
    /// The size is in bytes and as wide as a pointer. A null pointer for the data reserves the
    /// space without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// The last argument is declared as a pointer in C, but with a buffer bound it is a byte offset
    /// into that buffer, hence nint.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> VertexAttribDivisor = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int, void> DrawArrays = (delegate* unmanaged<uint, int, int, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int, int, void> DrawArraysInstanced =
        (delegate* unmanaged<uint, int, int, int, void>)Find();
    /// <summary>
    /// The nint is a byte offset into the index buffer of the bound vertex array, not a count of
    /// indices.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<uint, int, uint, nint, int, void>)Find();
    /// <summary>
    /// Takes two arrays of equal length, index counts and byte offsets, and draws one range for
    /// each pair. It has no instance count.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int*, uint, nint*, int, void> MultiDrawElements =
        (delegate* unmanaged<uint, int*, uint, nint*, int, void>)Find();

    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> ActiveTexture = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri = (delegate* unmanaged<uint, uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap = (delegate* unmanaged<uint, void>)Find();

    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find();

    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv = (delegate* unmanaged<int, int, Vector4*, void>)Find();
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find();

    // Its presence delays the look-ups above until the first call, when the window's context exists.
    static Gl()
    {
    }

    /// <summary>Draw calls made since this was last set.</summary>
    public static int DrawCalls { get; set; }

    /// <summary>
    /// Counts a triangle once for each instance: a slot of 100 triangles placed 3 times adds 300.
    /// </summary>
    public static int TrianglesDrawn { get; set; }

    /// <summary>Whether the processor does the drawing, there being no graphics card.</summary>
    public static bool IsSoftware { get; } =
        Marshal.PtrToStringUTF8((nint)GetString(Renderer)) is { } name && (name.Contains("pipe") || name.Contains("Software"));

    /// <summary>
    /// Works with any of the Gen functions, since they share one signature: it asks for a single
    /// name, which the driver writes into the local. The window's context must be current.
    /// </summary>
    public static uint Make(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// The counterpart of Make, to be given the Delete function of the same kind of object. The
    /// name is passed by value, so its address can be taken without pinning. OpenGL ignores the
    /// name 0.
    /// </summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    /// <summary>
    /// Both pointers have the same type, so the condition picks the function and the call follows.
    /// </summary>
    public static void Set(uint capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>Blends premultiplied colours. <paramref name="marks"/> lowers the target's alpha wherever something is drawn.</summary>
    public static void Blend(bool marks = false)
    {
        Enable(Blending);
        // Colour becomes source + target * (1 - source alpha). Alpha does the same unless marks is
        // set, when the source counts for 0: drawing alpha 0.25 over a target alpha of 1 leaves
        // 0.75 with marks, and 0.25 + 0.75 = 1 without. Blending stays enabled until someone
        // disables it.
        BlendFuncSeparate(One, OneMinusSourceAlpha, marks ? 0 : One, OneMinusSourceAlpha);
    }

    /// <summary>
    /// Chooses whether colour and depth are written from now on. The masks hold for Clear as well,
    /// so a buffer whose mask is off keeps its contents when cleared.
    /// </summary>
    public static void Write(bool color, bool depth)
    {
        byte channels = color ? (byte)1 : (byte)0;
        ColorMask(channels, channels, channels, channels);
        DepthMask(depth ? (byte)1 : (byte)0);
    }

    /// <summary>
    /// Replaces the whole contents of a buffer and leaves it bound to the target. The binding of
    /// ElementBuffer belongs to the bound vertex array, so that array must be bound before indices
    /// are uploaded.
    /// </summary>
    public static void Upload<T>(uint target, uint buffer, ReadOnlySpan<T> data, uint usage)
        where T : unmanaged
    {
        BindBuffer(target, buffer);
        fixed (T* start = data)
        {
            // The size is in bytes. An empty span pins as a null pointer with size 0, which leaves
            // the buffer empty.
            BufferData(target, data.Length * sizeof(T), start, usage);
        }
    }

    /// <summary>Points a shader input at the bound buffer. Whole-number types are read as fractions.</summary>
    public static void Attribute(uint location, int size, uint type, int stride, int offset, bool perInstance = false)
    {
        // These three calls are recorded in the bound vertex array, together with the buffer that
        // is bound to ArrayBuffer at this moment. Binding another buffer afterwards does not
        // redirect the attribute.
        EnableVertexAttribArray(location);
        // The 1 asks for whole numbers to be scaled, so 255 in an UnsignedByte and 127 in a Byte
        // both arrive as 1. It has no effect on Float.
        VertexAttribPointer(location, size, type, 1, stride, offset);
        // A divisor of 1 moves to the next value once per instance; 0 moves on with each vertex.
        VertexAttribDivisor(location, perInstance ? 1u : 0);
    }

    /// <summary>A new texture, left bound to unit 0.</summary>
    public static uint MakeTexture(uint minFilter, uint wrap)
    {
        uint texture = Make(GenTextures);
        Bind(0, texture);
        // The parameters go to the texture just bound. A mipmapping minFilter needs the smaller
        // levels to be there before the texture is sampled.
        TexParameteri(Texture2D, MinFilter, minFilter);
        // Magnifying never uses smaller levels, so this filter does not depend on the caller's.
        TexParameteri(Texture2D, MagFilter, Linear);
        TexParameteri(Texture2D, WrapS, wrap);
        TexParameteri(Texture2D, WrapT, wrap);
        return texture;
    }

    /// <summary>
    /// Leaves the unit active, so the texture calls that follow, such as TexImage2D, act on this
    /// texture. The constants for the units are consecutive, which is why adding the number works.
    /// </summary>
    public static void Bind(uint unit, uint texture)
    {
        ActiveTexture(Texture0 + unit);
        BindTexture(Texture2D, texture);
    }

    /// <summary>
    /// Resolves one function, with the name filled in from the field being initialised. The
    /// library's own exports are tried first, because on Windows those are the OpenGL 1.1
    /// functions, for which wglGetProcAddress gives no address.
    /// </summary>
    static void* Find([CallerMemberName] string name = "")
    {
        if (NativeLibrary.TryGetExport(Library, "gl" + name, out nint address))
        {
            return (void*)address;
        }

        // Later functions come from the driver through the platform's look-up function. On Windows
        // that needs a current context, and so the class must not be touched before the window is
        // open.
        nint lookUp = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The look-up expects a C string, so the text is ASCII with a closing zero, and is pinned
        // for the length of the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes($"gl{name}\0"))
        {
            return ((delegate* unmanaged<byte*, void*>)lookUp)(text);
        }
    }
}
