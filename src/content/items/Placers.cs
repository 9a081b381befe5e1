namespace Hexbury.Content.Items;

/// <summary>Builds the spots at which items are applied.</summary>
public static class Placers
{
    const float BeaconRadius = 0.2f;

    static readonly Mesh Ring = Shape.Mesh("Placer ring", s =>
    {
        s.Torus(Palette.Butter, BeaconRadius, 0.014f).Up(0.02f);
        s.Extrude(Palette.Butter,
            [(0, 0), (0.08f, 0.1f), (0.03f, 0.1f), (0.03f, 0.19f), (-0.03f, 0.19f), (-0.03f, 0.1f), (-0.08f, 0.1f)],
            0.035f, 0.008f).Up(0.14f);
    });

    static readonly MotionGraph Pulse = MotionGraph.Of(new MotionClip("Pulse", 2.4f,
        Track.Size("", (0, 1), (0.6f, 1.14f), (1.2f, 1), (1.8f, 1.14f), (2.4f, 1)),
        Track.Turn("", (0, Vector3.Zero), (2.4f, new Vector3(0, 360, 0))).Paced(Pace.Even))
    { Loops = true });

    /// <summary>A placer that scores the prank; see the other overload.</summary>
    public static LevelBasedItemPlacer For(string title, params ItemName[] accepted) =>
        For(new LevelBasedItemPlacer { desiredItems = [.. accepted.Take(1)] }, title, new Vector3(0.6f, 0.4f, 0.6f), accepted);

    /// <summary>
    /// Builds an unseen volume that stands on its origin, where a placed item goes. A ring marks it while the player holds
    /// something that fits, and it plays the use sound of the first accepted item.
    /// </summary>
    public static T For<T>(T placer, string title, Vector3 size, params ItemName[] accepted) where T : ItemPlacer
    {
        var spot = new SceneObject(title).Trigger(size.X, size.Y, size.Z);
        spot.Add(placer);
        (placer.toolTipTex, placer.objectCollider) = (title, spot.Get<Collider>());
        placer.dependencyItems.AddRange(accepted);
        placer.placementPoints.Add(new PlacementPoint { point = spot.AddChild("Point") });
        placer._audioSource = spot.Add(new SoundSource { Spatial = 0.5f });
        if (accepted is [var first, ..] && ItemCatalogue.Of(first).UseSound is { } sound)
            placer.audioClips.Add(new AudioClipType { _audioClip = sound, _clipType = SoundType.ON_APPLY_SOUND });

        var ring = spot.Put(Ring, material: Materials.Glowing).Hidden();
        ring.Get<Model>().CastsShadow = false;
        ring.Add(new StateAnimator { Graph = Pulse });
        spot.Add(new PlacerBeacon { Placer = placer, Mark = ring });
        return placer;
    }
}

/// <summary>Shows a mark on a placer while the held item fits it.</summary>
public sealed class PlacerBeacon : Component
{
    public ItemPlacer Placer;
    public SceneObject Mark;

    protected override void OnFrame()
    {
        Placer.CheckDependency(GameManager.Instance.OrNone()?.inventoryManager.currentItem, out var fits);
        Mark.Shown = fits && Placer.Exists && Placer.objectCollider is { Enabled: true };
    }
}
