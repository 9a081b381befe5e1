namespace Hexbury.Content.Episodes;

/// <summary>A placer in a layout. It takes each of its items once, and gives the moment of that.</summary>
public sealed class Spot(Layout layout, LevelBasedItemPlacer placer)
{
    const float SettlingTime = 0.6f;

    public LevelBasedItemPlacer Placer => placer;
    public SceneObject Object => placer.Owner;

    /// <summary>Accepts the item as part of the prank, from the start or once another moment has come.</summary>
    public Moment Takes(Pickup item, Moment? after = null)
    {
        placer.desiredItems.Add(item.Kind.Name);
        return Accept(item, after);
    }

    /// <summary>Accepts the item although it spoils the prank.</summary>
    public Moment Mistakes(Pickup item, Moment? after = null)
    {
        placer.restricteditems.Add(item.Kind.Name);
        return Accept(item, after);
    }

    Moment Accept(Pickup item, Moment? after)
    {
        var applied = layout.Moment($"{item.Kind.Title} on {Object.Name}");
        item.Item.isCoveringItem = false;
        placer.enable_itemBasedObjectsHandling_OnPlacement.Add(new ItemBasedObjectsHandling
        {
            dependencyItem = item.Kind.Name,
            objectsToManipulate = [applied.Trigger],
            manipulationTime = [0],
        });
        if (placer.audioClips.Count == 0)
            placer.audioClips.Add(new AudioClipType { _audioClip = item.Kind.UseSound ?? Sounds.PutDown, _clipType = SoundType.ON_APPLY_SOUND });

        var list = Object.Find<GuestList>() ?? Object.Add(new GuestList { Placer = placer });
        if (after is null) list.Waiting.Add(item.Kind.Name);
        else after.Call(list, nameof(list.Admit), item.Kind.Name);
        applied.Call(list, nameof(list.StrikeOff), item.Kind.Name).Causes(item.Taken);

        // What has been placed for the prank stays there, so that no step can be undone.
        return item.Kind.IsPlaced ? applied.Forbid(item.Item).After(SettlingTime) : applied;
    }
}

/// <summary>Keeps a placer open for exactly the items that it is waiting for.</summary>
public sealed class GuestList : Component
{
    public required ItemPlacer Placer;
    public List<ItemName> Waiting = [];

    public void Admit(ItemName item)
    {
        Waiting.Add(item);
        Update();
    }

    public void StrikeOff(ItemName item)
    {
        Waiting.Remove(item);
        Update();
    }

    protected override void OnCreate() => Update();

    // Shut, it lets the player's gaze through to whatever lies in it.
    void Update() => (Placer.dependencyItems, Placer.isInteractable, Placer.objectCollider!.Enabled) =
        ([.. Waiting], Waiting.Count > 0, Waiting.Count > 0);
}
