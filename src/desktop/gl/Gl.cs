/*
 * Finds OpenGL functions by name at run time and keeps them as typed function pointers, beside the
 * constants they take. Static initialisers do the work: the library is loaded, Find looks up each
 * address, and the device's name is then read through one of the pointers. A context must
 * therefore be current before the class is first touched. The calls act on whatever is bound in
 * that context, so callers bind first, and New and Delete wrap the functions that take lists of
 * names.
 */
using System.Runtime.InteropServices;

namespace Hexbury.Desktop;

/// <summary>The OpenGL 3.3 calls that the window library's own layer lacks or hides: wide indices, ranges, samplers.</summary>
static unsafe partial class Gl
{
    public const int Triangles = 4, UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const int VertexBuffer = 0x8892, IndexBuffer = 0x8893, StaticDraw = 0x88E4, StreamDraw = 0x88E0;
    public const int Texture2D = 0x0DE1, Texture0 = 0x84C0, Rgba = 0x1908, Rgba8 = 0x8058, Depth24 = 0x81A6;
    public const int Nearest = 0x2600, Linear = 0x2601, NearestMipmap = 0x2701, BlendedMipmaps = 0x2703;
    public const int MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803, MinLod = 0x813A, Anisotropy = 0x84FE;
    public const int Repeat = 0x2901, ClampToEdge = 0x812F;
    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const int ColourAttachment = 0x8CE0, DepthAttachment = 0x8D00, ColourBit = 0x4000, DepthBit = 0x100;
    public const int CullFace = 0x0B44, DepthTest = 0x0B71, Blend = 0x0BE2, ScissorTest = 0x0C11, ScissorBox = 0x0C10;
    public const int Clockwise = 0x900, Anticlockwise = 0x901, Renderer = 0x1F01;
    public const int Zero = 0, One = 1, SourceAlpha = 0x302, OneMinusSourceAlpha = 0x303;

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay above the
    /// pointers below, whose initialisers look names up in it.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1");

    public static readonly delegate* unmanaged<int, void> Enable = Find1("glEnable"), Disable = Find1("glDisable"),
        FrontFace = Find1("glFrontFace"), DepthMask = Find1("glDepthMask"),
        UseProgram = Find1("glUseProgram"), ActiveTexture = Find1("glActiveTexture"),
        BindVertexArray = Find1("glBindVertexArray"), EnableAttribute = Find1("glEnableVertexAttribArray");

    /// <summary>
    /// UniformInt sets a value in the program in use, not in one named by the caller.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> BindBuffer = Find2("glBindBuffer"),
        BindTexture = Find2("glBindTexture"), BindSampler = Find2("glBindSampler"), BindFramebuffer = Find2("glBindFramebuffer"),
        BindRenderbuffer = Find2("glBindRenderbuffer"), UniformInt = Find2("glUniform1i");

    public static readonly delegate* unmanaged<int, int, int, void> TextureParameter = Find3("glTexParameteri"),
        SamplerParameter = Find3("glSamplerParameteri");

    /// <summary>
    /// BlendFactors takes the source and destination factors for colour, then the same pair for
    /// alpha.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = Find4("glViewport"),
        Scissor = Find4("glScissor"), BlendFactors = Find4("glBlendFuncSeparate"),
        AttachRenderbuffer = Find4("glFramebufferRenderbuffer");

    /// <summary>
    /// RenderbufferStorage takes the sample count second; zero gives ordinary storage, which
    /// RenderTarget relies on for depth without multisampling.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> AttachTexture = Find5("glFramebufferTexture2D"),
        RenderbufferStorage = Find5("glRenderbufferStorageMultisample");

    /// <summary>
    /// These share the shape of a number and a pointer. For the New and Delete entries the number
    /// is how many names the list holds; for GetIntegers it says which value to read, and the
    /// pointer needs room for the full answer, such as four integers for ScissorBox.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, void> GetIntegers = FindList("glGetIntegerv"),
        NewBuffers = FindList("glGenBuffers"), DeleteBuffers = FindList("glDeleteBuffers"),
        NewVertexArrays = FindList("glGenVertexArrays"), DeleteVertexArrays = FindList("glDeleteVertexArrays"),
        NewTextures = FindList("glGenTextures"), DeleteTextures = FindList("glDeleteTextures"),
        NewFramebuffers = FindList("glGenFramebuffers"), DeleteFramebuffers = FindList("glDeleteFramebuffers"),
        NewRenderbuffers = FindList("glGenRenderbuffers"), DeleteRenderbuffers = FindList("glDeleteRenderbuffers"),
        NewSamplers = FindList("glGenSamplers");

    public static readonly delegate* unmanaged<int, byte*> GetString = (delegate* unmanaged<int, byte*>)Find("glGetString");
    /// <summary>
    /// Answers a one-byte boolean, so compare it with zero.
    /// </summary>
    public static readonly delegate* unmanaged<int, byte> IsEnabled = (delegate* unmanaged<int, byte>)Find("glIsEnabled");

    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColour =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");


    /// <summary>
    /// Takes slot, parts, type, whether to normalise, stride and byte offset. It records the buffer
    /// bound to VertexBuffer at the time of the call, so bind that first.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, nint, void> AttributeLayout =
        (delegate* unmanaged<int, int, int, int, int, nint, void>)Find("glVertexAttribPointer");






    /// <summary>
    /// Read once, after GetString above is set and before IsSoftware, which searches it. A null
    /// answer becomes an empty name, which counts as hardware.
    /// </summary>
    public static string DeviceName { get; } = Marshal.PtrToStringUTF8((nint)GetString(Renderer)) ?? "";

    /// <summary>Whether the processor does the drawing, which rules out the dearer kinds of filtering.</summary>
    public static bool IsSoftware { get; } = DeviceName.Contains("pipe") || DeviceName.Contains("Software");

    /// <summary>
    /// Asks for one name, letting the function write it straight into the local. The caller owns
    /// the name and gives it back through Delete with the matching function.
    /// </summary>
    public static int New(delegate* unmanaged<int, int*, void> make)
    {
        int id;
        make(1, &id);
        return id;
    }

    /// <summary>
    /// The parameter is a copy on the stack, so its address serves as a list of one. OpenGL ignores
    /// the name 0.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, int*, void> delete, int id) => delete(1, &id);

    public static void Switch(int feature, bool on) => (on ? Enable : Disable)(feature);

    static nint Find(string name)
    {
        // The library's own exports are tried first because wglGetProcAddress does not answer for
        // the old functions that opengl32.dll exports itself.
        if (NativeLibrary.TryGetExport(Library, name, out var address)) return address;
        var finder = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The finder expects a C string, hence the closing zero, and the array is pinned so that
        // the collector cannot move it during the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)finder)(text);
    }

    /// <summary>
    /// The cast alone sets the signature here and in the finders below; nothing checks it against
    /// the name, so the two must agree.
    /// </summary>
    static delegate* unmanaged<int, void> Find1(string name) => (delegate* unmanaged<int, void>)Find(name);

    static delegate* unmanaged<int, int, void> Find2(string name) => (delegate* unmanaged<int, int, void>)Find(name);

    static delegate* unmanaged<int, int, int, void> Find3(string name) => (delegate* unmanaged<int, int, int, void>)Find(name);

    static delegate* unmanaged<int, int, int, int, void> Find4(string name) =>
        (delegate* unmanaged<int, int, int, int, void>)Find(name);

    static delegate* unmanaged<int, int, int, int, int, void> Find5(string name) =>
        (delegate* unmanaged<int, int, int, int, int, void>)Find(name);

    static delegate* unmanaged<int, int*, void> FindList(string name) => (delegate* unmanaged<int, int*, void>)Find(name);
}
