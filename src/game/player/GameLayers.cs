namespace Hexbury.Player;

/// <summary>The numbers of the scene layers. Everything else is on layer 0.</summary>
public static class GameLayers
{
    /// <summary>Walls, floors and furniture.</summary>
    public const int EnvColliders = 0;

    public const int Player = 8;
    public const int Interactable = 9;
    public const int Door = Constant.Layers.doorsLayer;

    /// <summary>A trigger on this layer stops the player's view ray as a solid does.</summary>
    public const int InteractableWithView = 11;

    public const int DummyItems = 12;
    public const int SoundRange = 13;

    /// <summary>The first-person arms and what they hold, drawn over the world by the player's cameras only.</summary>
    public const int ItemsForCameraCulling = 14;

    /// <summary>The player's own body, which every camera but his shows.</summary>
    public const int NonVisibleBodyParts = 15;

    /// <summary>The teacher's sight volume, which meets nothing but the player.</summary>
    public const int Sight = 16;

    /// <summary>Loose items: they rest on things, and neither trip the player nor block the teacher's sight.</summary>
    public const int LooseItems = 17;

    /// <summary>Drawn by no camera.</summary>
    public const int Unseen = 18;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers) mask |= 1 << layer;
        return mask;
    }

    public static SceneObject OnLayer(this SceneObject root, int layer)
    {
        foreach (var node in root.Tree()) node.Layer = layer;
        return root;
    }
}
