namespace Hexbury.Core;

/// <summary>What one season adds to the scene, and which surfaces it changes.</summary>
public sealed class GameSeason
{
    public string name = "";
    public GameSeasonType gameSeason;
    public List<ObjectToSpawn> objectsToSpawn = [];
    public List<MaterialID> materials = [];

    public void Setup(bool isDLC)
    {
        foreach (var entry in objectsToSpawn) entry.SpawnObjects(isDLC);
        foreach (var entry in materials) entry.AssignMaterials(isDLC);
    }
}

/// <summary>A template, by its path, and its place in the world.</summary>
public sealed class ObjectToSpawn
{
    public string Name = "";
    public string objectLink = "";
    public Vector3 position;
    public Vector3 eulerAngle;

    public void SpawnObjects(bool isDLC)
    {
        if (!isDLC) Templates.Find(objectLink)?.Create(position, Space.Euler(eulerAngle));
        else
        {
            objectLink = DLCHandler.NameInBundle(objectLink);
            DLCHandler.Instance.Run(DLCHandler.Instance.LoadEnvObject(objectLink, position, Space.Euler(eulerAngle)));
        }
    }
}

/// <summary>A material, by its path, and the surfaces that take it.</summary>
public sealed class MaterialID
{
    public string Name = "";
    public MaterialInstance[] objectsToAssignSpecificMaterial = [];
    public string MaterialToRetrieveFromResources = "";

    public void AssignMaterials(bool isDLC)
    {
        var path = MaterialToRetrieveFromResources;
        if (isDLC) path = MaterialToRetrieveFromResources = DLCHandler.NameInBundle(path);
        if ((isDLC ? DLCHandler.Instance.GetMaterialFromBundle(path) : MaterialLibrary.Find(path)) is not { } material) return;
        foreach (var surface in objectsToAssignSpecificMaterial)
            if (!surface.TryAssign(material)) return;
    }
}

/// <summary>One material slot of a model. A model has only slot 0.</summary>
public class MaterialInstance
{
    public string Name = "";
    public Model? meshRenderer;
    public int ID;

    public bool TryAssign(Material material)
    {
        if (!meshRenderer.Exists || ID != 0) return false;
        meshRenderer.Material = material;
        return true;
    }
}
