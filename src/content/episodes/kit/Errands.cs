namespace Hexbury.Content.Episodes;

/// <summary>Props that offer a button of their own to a player who comes near, and targets to throw things at.</summary>
public static class Errands
{
    const float Nearness = 1.5f;

    extension(Layout m)
    {
        /// <summary>Stands the prop at a place, with its button.</summary>
        public T Nearby<T>(T prop, string caption, Place place) where T : Interactable
        {
            var owner = m.Root.AddChild(caption, place);
            prop.objCol = owner.Add(new SphereVolume { Radius = Nearness, IsTrigger = true });
            prop.interactionBtn = m.Root.AddPropButton(caption).Owner;
            return owner.Add(prop);
        }

        /// <summary>The moment at which a prop's button is pressed.</summary>
        public Moment Pressed(Interactable prop)
        {
            var pressed = m.Moment($"{prop.Owner.Name} pressed");
            prop.objectsToEnable.Add(pressed.Trigger);
            prop.objectsEnableTime.Add(0);
            return pressed;
        }

        /// <summary>A twinkling thing that goes into the pocket rather than a slot, and counts as a numbered key.</summary>
        public Moment Pocketed(SceneObject thing, string caption, Place place, int key, Moment? from = null)
        {
            thing.Add(Effects.Twinkle()).At(0, 0.15f, 0);
            var tool = m.Nearby(new ToolCollection { mObject = m.Prop(thing, place) }, caption, place.Up(0.5f));
            from?.Reveal(tool.Owner, thing);
            return m.Pressed(tool).Start(new AddKeyForDoorOpen { keyId = key });
        }

        /// <summary>The moment at which any thrown item comes that close to a place.</summary>
        public Moment Struck(Place place, float radius)
        {
            var (struck, target) = (m.Moment("Struck"), m.Root.AddChild("Target", place));
            target.Add(new SphereVolume { Radius = radius, IsTrigger = true });
            target.Add(new ThrowTarget { Struck = struck.Trigger });
            return struck;
        }
    }
}

/// <summary>Shows an object when an item flies into its trigger.</summary>
public sealed class ThrowTarget : Component
{
    public required SceneObject Struck;

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Find<ItemCollection>()?.rb is { IsKinematic: false }) Struck.Show();
    }
}

/// <summary>Offers a tool placer's button to a player who has the tool in hand, and takes the tool from him when it is laid out.</summary>
public sealed class ToolRack : Component
{
    public required ToolPlacer Placer;
    public required ItemCollection Tool;

    static GameManager Game => GameManager.Instance;

    protected override void OnEnable()
    {
        if (Game.inventoryManager.GetCurrentItem() == Tool) Placer.OfferTool();
    }

    public void PutAway()
    {
        var inventory = Game.inventoryManager;
        if (inventory.GetCurrentItem() == Tool) Game.playerController.itemsHolder.DestroyItem(Tool, disableInHandObject: true);
        // A tool put down elsewhere meanwhile is the same tool, and not to be found twice.
        if (inventory.IsItemInInventory(Tool)) inventory.RemoveItem(Tool, -1);
        else Tool.Owner.Hide();
    }
}

/// <summary>
/// Hides the piece of the house in whose place a layout puts its own: the first of its name, or the one at a path such as
/// "House/Study/Chair" where the name is shared.
/// </summary>
public sealed class StandIn : Component
{
    public string For = "";

    protected override void OnStart() => (For.Split('/', 2) is [var top, var path] ? World.GetNamed(top).Child(path)
        : World.GetNamed(For)).Hide();
}
