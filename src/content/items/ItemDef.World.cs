/*
 * Builds the object that lies in the world for an item. PickUp lets Special replace everything;
 * otherwise it picks a component type by IsPlaced and passes it to the generic overload, which
 * adds model, collider, sounds and settings. HitReaction and MakeBreakable then add what happens
 * when a throw lands, if the definition asks for it.
 */
namespace Hexbury.Content.Items;

public sealed partial record ItemDef
{
    const float LeastTarget = 0.17f;
    const float LeastHeight = 0.04f;
    const float TumbleTime = 3;
    const float BreakDelay = 1.5f;
    const float MessTime = 9;

    /// <summary>The pick-up: an item that goes into a slot, and lands exactly on a placer's point if it is placed.</summary>
    public ItemCollection PickUp() =>
        Special?.Invoke(this) ?? (IsPlaced ? PickUp(new ObjectsCap()) : PickUp(new LevelBasedItemCollection()));

    /// <summary>Builds a world object round an item of any kind. Change its settings afterwards, not before.</summary>
    public T PickUp<T>(T item) where T : ItemCollection
    {
        // Only the collider is enlarged, so small items are easier to aim at while the model keeps
        // its size: 0.14 by 0.24 by 0.14 becomes 0.17 by 0.24 by 0.17.
        var size = Vector3.Max(RestingSize, new Vector3(LeastTarget, LeastHeight, LeastTarget));
        var thing = Model().Solid(size.X, size.Y, size.Z).OnLayer(GameLayers.LooseItems);
        // The component must be attached before MakeBreakable runs, as that works through
        // item.Owner.
        thing.Add(item);
        (item.itemName, item.itemType, item.toolTipTex) = (Name, ItemType.UTILITY, Title);
        (item.objectCollider, item.rigidBodyDeactivationTime) = (thing.Get<Collider>(), TumbleTime);
        (item.isInventoryItem, item.isPlaceableItem, item.isRemovableApplier) = (true, IsPlaced, IsPlaced);
        (item.reusabilityCount, item.offsetVectorForPlacement) = (IsPlaced ? int.MaxValue : Uses, Vector3.Zero);
        item.itemHoldingProperty = TwoHanded ? ItemHoldingType.DOUBLE_HAND : ItemHoldingType.SINGLE_HAND;

        item._audioSource = thing.Add(new SoundSource { Spatial = 0.8f });
        item.audioClips.Add(new AudioClipType { _audioClip = Noise, _clipType = SoundType.THROW_NOISE });
        item.soundRangeCollider = Noticed.Noise(thing, Name);
        if (Impact != Impact.None) thing.Add(HitReaction(thing));
        if (BreaksInto is { } mess) MakeBreakable(item, mess);
        return item;
    }

    ItemHitReaction HitReaction(SceneObject thing)
    {
        // PickUp calls this only when Impact is not None, so the last arm stands for Big.
        ItemHitReaction reaction = Impact switch
        {
            Impact.Small => new SmallItemsHitReaction(),
            Impact.Cake => new CakeHitReaction(),
            _ => new BigItemsHitReaction { throwItemType = ComesBackAs },
        };
        var isCake = Impact == Impact.Cake;
        reaction.hitSource =
            thing.AddChild("Hit").Add(new SoundSource { Clip = isCake || Noise == Sounds.Splat ? Sounds.Splat : Sounds.Bonk });
        reaction.propHitOnFaceDialogue = isCake ? [Lines.Yuck, Lines.Scream] : [Lines.Ouch];
        reaction.propHitOnBodyDialogue = isCake ? [Lines.Yuck, Lines.Rant] : [Lines.Oof, Lines.Groan];
        reaction.animationsOnFaceHit = [isCake ? Enemy_States.CakeHitOnFaceReaction : Enemy_States.HeadHit];
        reaction.animationsOnBodyHit = [isCake ? Enemy_States.CakeHitOnBodyReaction : Enemy_States.ItemHitInBelly];
        return reaction;
    }

    /// <summary>
    /// Prepares the mess in advance but hidden; BreaksOnImpact later triggers it through
    /// InvokePerishableMesh.
    /// </summary>
    void MakeBreakable(ItemCollection item, Colour mess)
    {
        (item.isPerishable, item.staysUpright) = (true, true);
        (item.waitBeforeShowingPerishableMesh, item.timeBeforeDestroy) = (BreakDelay, MessTime);
        item.Owner.Add<BreaksOnImpact>();
        // Any noise but Smash counts as wet, so a breakable item that keeps the default clatter
        // leaves a puddle, not shards.
        item.perishedMesh = item.Owner.Add(ItemEffects.Mess(mess, isWet: Noise != Sounds.Smash)).Hidden();
    }
}
