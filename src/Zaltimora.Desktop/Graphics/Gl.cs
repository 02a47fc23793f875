/*
 * Loads the system's OpenGL library and looks up its functions into static function pointers, so
 * that a call goes straight to the driver. The look-ups run together, on the first use of a static
 * member that is not a constant. The methods after the pointers wrap common patterns: making or
 * deleting one object, filling a buffer, describing vertices. Upload and Layout act on whatever is
 * bound at the time, so callers bind first.
 */
using System.Runtime.InteropServices;

namespace Zaltimora.Desktop;

/// <summary>
/// The OpenGL 3.3 calls that the renderer makes, on the context of Raylib's window. Raylib's own layer has neither
/// multisampled textures nor 32-bit indices.
/// </summary>
static unsafe class Gl
{
    /// <summary>
    /// OpenGL fixes these numbers. As constants they are compiled into the code that uses them, so
    /// reading one does not set off the look-ups.
    /// </summary>
    public const int ArrayBuffer = 0x8892;
    public const int Blending = 0x0BE2;
    public const int ClampToEdge = 0x812F;
    public const int Clockwise = 0x0900;
    public const int ColourAttachment = 0x8CE0;
    /// <summary>
    /// This and DepthBit are flags, so that one Clear can take both: 0x4000 | 0x0100 is 0x4100.
    /// </summary>
    public const int ColourBit = 0x4000;
    public const int CompareMode = 0x884C;
    public const int CompareToTexture = 0x884E;
    public const int CounterClockwise = 0x0901;
    public const int CullFace = 0x0B44;
    public const int Depth16 = 0x81A5;
    public const int Depth24 = 0x81A6;
    public const int DepthAttachment = 0x8D00;
    public const int DepthBit = 0x0100;
    public const int DepthComponent = 0x1902;
    public const int DepthTest = 0x0B71;
    public const int ElementBuffer = 0x8893;
    public const int Float = 0x1406;
    public const int FragmentShader = 0x8B30;
    public const int Framebuffer = 0x8D40;
    public const int LessOrEqual = 0x0203;
    public const int Linear = 0x2601;
    public const int LinearMipmapLinear = 0x2703;
    /// <summary>
    /// Filters within the one nearest mipmap, where LinearMipmapLinear also blends between two.
    /// Both are for MinFilter only, as magnifying uses no mipmaps.
    /// </summary>
    public const int LinearMipmapNearest = 0x2701;
    public const int LinkStatus = 0x8B82;
    public const int MagFilter = 0x2800;
    /// <summary>
    /// Comes from an extension and not from core 3.3. A driver without it records an error and
    /// leaves the texture as it was.
    /// </summary>
    public const int MaxAnisotropy = 0x84FE;
    public const int MinFilter = 0x2801;
    public const int One = 0x0001;
    public const int OneMinusSourceAlpha = 0x0303;
    public const int PolygonOffsetFill = 0x8037;
    public const int RendererName = 0x1F01;
    public const int Repeat = 0x2901;
    public const int Rgba = 0x1908;
    public const int Rgba8 = 0x8058;
    public const int ScissorTest = 0x0C11;
    public const int StaticDraw = 0x88E4;
    public const int StreamDraw = 0x88E0;
    /// <summary>
    /// The units are numbered in a row from here, so unit n is Texture0 + n: unit 1 is 0x84C1.
    /// </summary>
    public const int Texture0 = 0x84C0;
    public const int Texture2D = 0x0DE1;
    public const int Texture2DMultisample = 0x9100;
    public const int Triangles = 0x0004;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedInt = 0x1405;
    public const int VertexShader = 0x8B31;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;

    /// <summary>
    /// Has to stay above the function pointers: static fields are initialised in the order in which
    /// they are written, and Find searches this handle, which would still be zero. If the library
    /// cannot be loaded, this throws, and the class stays unusable for the rest of the process.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    // csharpier-ignore-start
    public static readonly delegate* unmanaged<int, void> ActiveTexture = (delegate* unmanaged<int, void>)Find("glActiveTexture");
    /// <summary>
    /// Nothing checks these signatures against the driver's, so a wrong one garbles the arguments
    /// without a clear error. Enums go as int, object names as uint and OpenGL's one-byte booleans
    /// as byte.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader = (delegate* unmanaged<uint, uint, void>)Find("glAttachShader");
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer = (delegate* unmanaged<int, uint, void>)Find("glBindBuffer");
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer = (delegate* unmanaged<int, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<int, uint, void> BindTexture = (delegate* unmanaged<int, uint, void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<int, int, void> BlendFunc = (delegate* unmanaged<int, int, void>)Find("glBlendFunc");
    /// <summary>
    /// The size is in bytes. A null pointer reserves the storage without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData = (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find("glCompileShader");
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<int, uint> CreateShader = (delegate* unmanaged<int, uint>)Find("glCreateShader");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find("glDeleteShader");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find("glDepthFunc");
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays = (delegate* unmanaged<int, int, int, void>)Find("glDrawArrays");
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find("glDrawBuffer");
    /// <summary>
    /// The last argument is an offset in bytes into the element buffer of the bound vertex array,
    /// not a number of indices.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements = (delegate* unmanaged<int, int, int, nint, void>)Find("glDrawElements");
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray = (delegate* unmanaged<int, void>)Find("glEnableVertexAttribArray");
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D = (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<uint, int, int*, void> GetProgramiv = (delegate* unmanaged<uint, int, int*, void>)Find("glGetProgramiv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog = (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetShaderInfoLog");
    public static readonly delegate* unmanaged<int, nint> GetString = (delegate* unmanaged<int, nint>)Find("glGetString");
    /// <summary>
    /// Gives -1 for a uniform that the linked program does not use. Setting a value at -1 is
    /// silently ignored.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation = (delegate* unmanaged<uint, byte*, int>)Find("glGetUniformLocation");
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find("glLinkProgram");
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset = (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find("glReadBuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels = (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource = (delegate* unmanaged<uint, int, byte**, int*, void>)Find("glShaderSource");
    /// <summary>
    /// The third argument is the format to store; the seventh and eighth describe the pixels handed
    /// over. The sixth, the border, has to be 0.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, int, int, int, int, byte, void> TexImage2DMultisample = (delegate* unmanaged<int, int, int, int, int, byte, void>)Find("glTexImage2DMultisample");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri = (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexSubImage2D");
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv = (delegate* unmanaged<int, int, void*, void>)Find("glUniform4fv");
    public static readonly delegate* unmanaged<int, int, byte, void*, void> UniformMatrix4fv = (delegate* unmanaged<int, int, byte, void*, void>)Find("glUniformMatrix4fv");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram");
    /// <summary>
    /// Records the buffer that is bound to ArrayBuffer at this moment, so binding another one later
    /// does not change the attribute.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer = (delegate* unmanaged<int, int, int, byte, int, nint, void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");
    // csharpier-ignore-end

    // Keeps the look-ups from running before there is a context, which Windows needs for them.
    static Gl() { }

    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// Works with any of the Gen functions, as they share one shape: a count, here 1, and where to
    /// write the names. The caller owns the name and gives it back through Destroy.
    /// </summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// OpenGL ignores the name 0 here, so a GpuTexture that never made a framebuffer can still pass
    /// its 0.
    /// </summary>
    public static void Destroy(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    /// <summary>
    /// Replaces the whole storage of the buffer bound to the target, whatever its size was. An
    /// element buffer belongs to the bound vertex array, so that array has to be bound before it.
    /// </summary>
    public static void Upload<T>(int target, ReadOnlySpan<T> data, int usage)
        where T : unmanaged
    {
        // An empty span pins as null, which with a size of 0 leaves the buffer empty.
        fixed (T* first = data)
            BufferData(target, data.Length * sizeof(T), first, usage);
    }

    /// <summary>Describes the bound buffer's vertices: their fields in order, as floats or as four bytes.</summary>
    public static void Layout(int stride, params ReadOnlySpan<(int Count, int Type, bool Normalised)> fields)
    {
        // Field i becomes attribute i, so the order has to match the attribute locations in the
        // shader. The result is stored in the bound vertex array.
        for (int i = 0, offset = 0; i < fields.Length; i++)
        {
            var (count, type, normalised) = fields[i];
            EnableVertexAttribArray(i);
            // A normalised byte reaches the shader as 0 to 1, so 255 becomes 1; otherwise it
            // arrives as a float from 0 to 255.
            VertexAttribPointer(i, count, type, normalised ? (byte)1 : (byte)0, stride, offset);
            // Assumes fields without gaps and a single byte for each component that is not a
            // float. The canvas layout of 2 floats, 2 floats and 4 bytes gives the offsets 0, 8
            // and 16, and ends at 20.
            offset += type == Float ? count * sizeof(float) : count;
        }
    }

    /// <summary>
    /// Tries the library's own exports first, then asks the driver. Windows needs both ways:
    /// opengl32.dll exports only the oldest functions, and wglGetProcAddress does not give those.
    /// </summary>
    static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;
        // Throws if the library lacks the look-up function too.
        var lookUp = NativeLibrary.GetExport(
            Library,
            OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB"
        );
        // The driver expects a C string, hence the added zero byte.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
