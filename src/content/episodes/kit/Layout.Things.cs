namespace Hexbury.Content.Episodes;

/// <summary>An item that lies in a layout.</summary>
public sealed record Pickup(ItemDef Kind, ItemCollection Item, Moment Taken)
{
    public SceneObject Object => Item.Owner;
}

public sealed partial class Layout
{
    const float FlightTime = 1;

    /// <summary>Something to look at.</summary>
    public SceneObject Prop(Mesh mesh, Place place, Material? material = null) => Root.Put(mesh, place, material);

    /// <summary>Any object, such as an effect or a figure.</summary>
    public SceneObject Prop(SceneObject thing, Place place) => Root.Add(thing).At(place);

    /// <summary>The look of an item that cannot be taken.</summary>
    public SceneObject Prop(ItemDef item, Place place) => Prop(item.Model(), place);

    /// <summary>Something that goes down where Vexa stands at the moment it is shown, such as the puddle she drips.</summary>
    public SceneObject Underfoot(SceneObject thing)
    {
        var spot = Root.AddChild($"{thing.Name} underfoot").Hidden();
        spot.Add(new AssignPosition { ObjectToFollow = Constant.TAG.ENEMY });
        spot.Add(thing);
        return spot;
    }

    /// <summary>Something that goes on to a bone of Vexa's when it is shown, such as "Head" or "RightGrip".</summary>
    public SceneObject Worn(SceneObject thing, string bone, Vector3 position = default, Vector3 euler = default)
    {
        var mount = Root.AddChild($"{thing.Name} on {bone}").Hidden();
        mount.Add(new Worn { Bone = bone });
        (thing.LocalPosition, thing.LocalEuler) = (position, euler);
        mount.Add(thing);
        return mount;
    }

    /// <summary>A twinkling item to pick up. Having one bought from the shop or a hint counts as taking it.</summary>
    public Pickup Item(ItemDef kind, Place place) => Item(kind, kind.PickUp(), place);

    /// <summary>An item of a particular sort, made with <c>kind.PickUp(new ...)</c>.</summary>
    public Pickup Item(ItemDef kind, ItemCollection item, Place place)
    {
        Prop(item.Glinting().Owner, place);
        var touched = Moment($"{kind.Title} touched");
        item.objectsToEnable.Add(touched.Trigger);
        item.objectsEnableTime.Add(0);
        Data.levelItems.Add(item);
        var taken = touched.After(FlightTime);
        Root.Add(new Pocketed { Item = item, Taken = taken.Trigger });
        Root.Add(new LostProperty { Item = item });
        return new Pickup(kind, item, taken);
    }

    /// <summary>A place where items are used; say which with <see cref="Spot.Takes"/>.</summary>
    public Spot Spot(string title, Place place, Vector3? size = null) => Spot(new LevelBasedItemPlacer(), title, place, size);

    public Spot Spot(LevelBasedItemPlacer placer, string title, Place place, Vector3? size = null)
    {
        Prop(Placers.For(placer, title, size ?? new Vector3(0.6f, 0.4f, 0.6f)).Owner, place);
        return new Spot(this, placer);
    }

    /// <summary>Makes a prop answer the interact button once, and gives that moment.</summary>
    public Moment Used(SceneObject prop, string title, Vector3 size, Moment? allowedBy = null)
    {
        var used = Moment($"{title} used");
        var volume = prop.Add(new BoxVolume { Size = size, Centre = Space.Up * size.Y / 2, IsTrigger = true });
        var handle = prop.Add(new EnvironmentInteractable
        {
            toolTipTex = title,
            isIterative = false,
            isLevelObject = true,
            objectCollider = volume,
            objectsToEnable = [used.Trigger],
            objectsEnableTime = [0],
        });
        allowedBy?.Allow(handle);
        return used;
    }

    /// <summary>The player comes within the radius of a place, counting only from another moment if one is given.</summary>
    public Moment Reached(Place place, float radius = 1.5f, Moment? from = null)
    {
        var reached = Moment("Reached");
        var zone = Zone(place, radius);
        zone.Add(new EnableObjectOnPlayerTrigger { objectsToEnable = [reached.Trigger], delayToEnable = [0] });
        (from ?? Opened).Reveal(zone);
        arrivals[reached] = zone;
        return reached;
    }

    /// <summary>The player is near an item and nothing hides it.</summary>
    public Moment Glimpsed(Pickup item)
    {
        var seen = Moment($"{item.Kind.Title} glimpsed");
        Opened.Start(new Glimpse { Subject = item.Object, Seen = seen.Trigger });
        return seen;
    }

    /// <summary>The player is anywhere in a room.</summary>
    public Moment Entered(params RoomPlan[] rooms)
    {
        var entered = Moment("Entered");
        foreach (var room in rooms)
        {
            var zone = Root.AddChild($"In {room.Name}", room.Centre).Trigger(room.Area.Width - 1, 2, room.Area.Height - 1);
            zone.Add(new ObjectEnterEventTrigger
            {
                expectedTag = ExpectedTagsEnumeration.Player,
                eventsOnEntering = [new UEvents { uEvent = new EditorEvent().Show(entered.Trigger) }],
            });
        }
        return entered;
    }

    /// <summary>An unseen upright volume that notices whoever walks in.</summary>
    public SceneObject Zone(Place place, float radius) =>
        Root.AddChild("Zone", place with { Holder = null }).Trigger(radius * 2, 2, radius * 2);

    /// <summary>The stars and the energy can that are there to be found. Gives the stars.</summary>
    public SceneObject[] Treasure(Place[] stars, Place can)
    {
        var found = stars.Select(star => Prop(Perks.Star.PickUp().Owner, star)).ToArray();
        Prop(Perks.EnergyCan.PickUp().Owner, can);
        return found;
    }

    /// <summary>The moment at which any view first takes a thing in, with no wall or furniture in front of it.</summary>
    public Moment Sighted(SceneObject thing)
    {
        var sighted = Moment($"{thing.Name} sighted");
        thing.GetBelow<Model>().Owner.Add(new ActionOnBecameVisible { shouldEnableTarget = true, target = sighted.Trigger });
        return sighted;
    }
}
