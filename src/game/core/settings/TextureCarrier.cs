namespace Hexbury.Core;

/// <summary>Gives many models shared materials in one pass.</summary>
public sealed class TextureCarrier : Component
{
    public static TextureCarrier? instance;

    public List<Texture> textures = [];
    public List<MaterialInstanceExtended> renderersToCorrect = [];
    public Material[] materialToAssignAll = [];
    public List<Material> materials = [];

    public bool isEnvironmentFixCalled { get; private set; }

    /// <summary>Works once; <paramref name="isOperation"/> says whether this was the time.</summary>
    public void AssignCommonSharedMaterials(out bool isOperation)
    {
        isOperation = !isEnvironmentFixCalled;
        if (isEnvironmentFixCalled) return;
        foreach (var entry in renderersToCorrect) entry.TryAssign(materialToAssignAll[entry.materialToGet]);
        isEnvironmentFixCalled = true;
        Quality.FreeUnusedAssets();
    }

    protected override void OnCreate() => instance = this;
}

/// <summary>A material slot and the number of the shared material that goes into it.</summary>
public sealed class MaterialInstanceExtended : MaterialInstance
{
    public int materialToGet;

    public MaterialInstanceExtended() { }

    public MaterialInstanceExtended(Model model, int material) => (meshRenderer, materialToGet) = (model, material);
}
