using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hexbury.Platform.Bundles;

/// <summary>What comes before each reference in a bundle.</summary>
enum Mark : byte { Unset, Again, Entity, ShippedAsset, OwnAsset, AssetAgain, AsDeclared, OfType }

/// <summary>What the writer and the reader agree on. The declared type of a field says how its value is laid out.</summary>
static class BundleFormat
{
    public const int DeepestNesting = 200;

    static readonly Type[] RawElements =
    [
        typeof(short), typeof(int), typeof(uint), typeof(float), typeof(Vector2), typeof(Vector3), typeof(Vector4),
        typeof(Matrix4x4), typeof(TrackKey),
    ];

    // The parts of assets. Unlike content's own records, they keep their data in properties.
    static readonly Type[] AssetParts =
        [typeof(MotionLayer), typeof(MotionState), typeof(Transition), typeof(Track), typeof(VideoFrame)];

    static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = [];

    /// <summary>The same fields as a copy takes.</summary>
    public static FieldInfo[] FieldsOf(Type type) => Fields.GetOrAdd(type, static type =>
        AssetParts.Contains(type) ? type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            : Copier.DataFields(type));

    public static object Blank(Type type) => type.IsValueType || AssetParts.Contains(type)
        ? RuntimeHelpers.GetUninitializedObject(type)
        : Activator.CreateInstance(type, nonPublic: true)!;

    /// <summary>Written when a type first occurs, so that a bundle from another build is refused rather than misread.</summary>
    public static string ShapeOf(Type type) =>
        string.Join(',', FieldsOf(type).Select(field => $"{field.Name}:{field.FieldType.Name}"));

    /// <summary>The settings of an asset beyond what it is made from.</summary>
    public static IEnumerable<PropertyInfo> SettingsOf(Type kind) =>
        kind.GetProperties().Where(property => property.SetMethod is { IsPublic: true })
            .OrderBy(property => property.Name, StringComparer.Ordinal);

    /// <summary>The size of an element if arrays of it are written as they lie in memory, or else 0.</summary>
    public static int RawSize(Type element) => RawElements.Contains(element) ? RuntimeHelpers.SizeOf(element.TypeHandle) : 0;

    public static Span<byte> BytesOf(Array raw) =>
        MemoryMarshal.CreateSpan(ref MemoryMarshal.GetArrayDataReference(raw),
            raw.Length * RawSize(raw.GetType().GetElementType()!));

    public static bool Is(this Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;
}
