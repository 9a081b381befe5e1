namespace Hexbury.Platform.Graphics;

/// <summary>Materials by resource path. Either kind of slash separates folders.</summary>
public static class MaterialLibrary
{
    static readonly Dictionary<string, Material> ByPath = [];

    public static void Register(string path, Material material) => ByPath[path.Replace('\\', '/')] = material;

    public static Material? Find(string path) => ByPath.GetValueOrDefault(path.Replace('\\', '/'));
}
