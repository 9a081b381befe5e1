namespace Hexbury.Playtest;

// Finding, taking and using the things of a level.
sealed partial class Tester
{
    const int Bearings = 16;
    const float EyeLevel = 1.37f;
    static readonly float[] Distances = [1.3f, 0.9f, 1.8f, 2.3f];

    public static GameManager Game => GameManager.Instance;
    public static InteractionWithView Scanner =>
        Game.multiplayerControlerAdpter?.Owner.Get<InteractionWithView>() ?? Game.playerController._interactionWithView;
    public static ItemName Holding => Game.inventoryManager.currentItem?.itemName ?? ItemName.NONE;

    /// <summary>For <see cref="Walkthrough.StartGame"/>: goes straight into a level, as Retry does.</summary>
    public static void StartInLevel(int episode, int level, Action? prepare = null)
    {
        // The splash must have begun: it brings objects that the menus count on later.
        Content.Boot.Start();
        World.Step();
        (Constant.currentEpisode, Constant.CurrLevel) = (episode, level);
        prepare?.Invoke();
        SceneFlow.Gameplay.Load();
    }

    /// <summary>Puts stand-in levels at the start of an episode and keeps the rest of the catalogue, so that the menus,
    /// built from the whole catalogue, still find each of their levels.</summary>
    public static void StandIn(int episode, params LevelsList[] levels)
    {
        var episodes = EpisodeMetaManager.instance.allEpisodes;
        while (episodes.Count < episode) episodes.Add(new EpisodeMeta { epNum = episodes.Count + 1 });
        var list = episodes[episode - 1].epLevels;
        foreach (var (i, level) in levels.Index())
        {
            if (i < list.Count) list[i] = level;
            else list.Add(level);
        }
    }

    public void UntilInControl(float seconds = Patience) =>
        Until(() => Game.Exists && Game.HasLevelStarted && Mouse.IsCaptured
            && Game.playerController.controller3DExample.isActive, seconds);

    /// <summary>The nearest one in play that passes the test.</summary>
    public T Nearest<T>(Func<T, bool>? test = null) where T : Component =>
        World.All<T>().Where(test ?? (_ => true)).MinBy(found => found.Owner.Position.DistanceTo(Feet))
        ?? throw new PlayFailure($"expected a fitting {typeof(T).Name} in the level");

    /// <summary>
    /// Walks to where a thing is in sight and in reach and looks at it, opening the cupboard or drawer that it is in.
    /// </summary>
    public void Approach(SceneObject thing)
    {
        foreach (var spot in SpotsAt(thing).Take(6))
        {
            WalkTo(spot, within: 0.25f);
            if (Aim(thing)) return;
            if (Scanner.interactableItem is not (HingedParts { isDoorOpen: false } or InteractableDrawer { isDrawerOpen: false })
                && thing.Parent?.FindAbove<InteractableDrawer>() is not { isDrawerOpen: false }) continue;
            if (thing.Parent?.FindAbove<InteractableDrawer>() is { } drawer && !Aim(drawer.Owner)) continue;
            Press(Key.E);
            Wait(1);
            if (Aim(thing)) return;
        }
        throw new PlayFailure($"expected to get a clear look at '{thing}', but saw '{Scanner.objectUnderView}'");
    }

    /// <summary>Goes to a prop, a door's leaf or an item and presses the interact key on it.</summary>
    public void Use(SceneObject thing)
    {
        Approach(thing);
        Until(() => UiProbe.ButtonFor(Key.E) != null, 1, $"'{thing}' to be offered");
        Press(Key.E);
    }

    public void Take(ItemName name) => Take(Nearest<ItemCollection>(item => item.itemName == name && item.IsOffered));

    public void Take(ItemCollection item)
    {
        Use(item.Owner);
        Until(() => !item.Owner.InPlay, 3, $"to collect {item.itemName}");
    }

    /// <summary>Takes an item from its slot into the hand.</summary>
    public void Wield(ItemName name)
    {
        if (Holding == name) return;
        var slot = Array.FindIndex(Game.inventoryManager.inventoryItems, item => item?.itemName == name);
        Check(slot >= 0, $"to carry {name}");
        Press(Key.Digit1 + slot);
        Check(Holding == name, $"to hold {name}");
    }

    public void Apply(ItemName name, ItemPlacer placer)
    {
        Wield(name);
        Approach(placer.Owner);
        Until(() => Scanner.IsPlacerMatched, 1, $"'{placer.Owner}' to accept {name}");
        Press(Key.E);
    }

    /// <summary>In the open shop, scrolls to the item's cell and clicks it: it buys one, or uses one that is in stock.</summary>
    public void Deal(ItemName item)
    {
        var button = Game.stockInventory.cells.Single(cell => cell.cellItem == item).cellBtn;
        Hands.PointAt(Display.Size * new Vector2(0.5f, 0.65f));
        Hands.Scroll(20);
        Wait(0.8f);
        for (var notches = 0; notches < 20 && !UiProbe.Buttons().Exists(shown => shown.Button == button); notches++)
        {
            Hands.Scroll(-2);
            Wait(0.5f);
        }
        Click(button);
    }

    /// <summary>Jumps forward toward a point, as through an open window.</summary>
    public void JumpTo(Vector3 goal)
    {
        if (Game.Exists && CentralVariables.IsSingle && !Game.playerController.controller3DExample.canJump) RegainEnergy();
        LookAt(goal with { Y = Eyes.Position.Y });
        Hold(Key.W);
        Press(Key.Space);
        HeadFor(goal);
    }

    /// <summary>
    /// As one too tired to jump would who has no advert to watch, since the meter offers that refill only while some energy
    /// is left: drinks from his stock, or buys a can for coins through the drink key, or else waits for his energy to come
    /// back by itself, a point a minute.
    /// </summary>
    public void RegainEnergy()
    {
        var (energy, mover) = (EnergyManager.Instance, Game.playerController.controller3DExample);
        while (!mover.canJump && (Wallet.Stock.GetItemCount(ItemName.ENERGY_DRINK) > 0 || Wallet.Coins >= HUD.RefillPrice))
        {
            var (before, drinks) = (energy.currentEnergy, Wallet.Stock.GetItemCount(ItemName.ENERGY_DRINK));
            Press(Key.R);
            if (drinks == 0)
            {
                Click("Pay");
                Remarks.Add("bought a can to jump");
            }
            Until(() => energy.currentEnergy > before, 3, "a can to give him energy");
            Wait(0.3f);
        }
        if (mover.canJump) return;
        var refills = MathF.Ceiling((energy.lowEnergyThreshold - energy.currentEnergy) / energy.refillRate) + 1;
        var waited = Clock.Time;
        Until(() => mover.canJump, refills * energy.durationForRefill * 60, "to be able to jump again");
        Remarks.Add($"waited {Clock.Time - waited:0} s to jump");
    }

    /// <summary>Looks at each part of a thing in turn until the view ray is on it.</summary>
    public bool Aim(SceneObject thing)
    {
        foreach (var point in AimPoints(thing))
        {
            var pitch = Numbers.TurnBetween(0, Space.Facing(point - Eyes.Position).Angles.X);
            if (pitch is < -44 or > 74) continue;
            LookAt(point);
            Wait(0.12f);
            if (Scanner.objectUnderView == thing) return true;
        }
        return false;
    }

    static IEnumerable<Vector3> AimPoints(SceneObject thing) => thing.Components.OfType<Collider>()
        .Where(collider => collider.IsRunning).OrderBy(collider => collider.IsTrigger)
        .SelectMany(collider =>
            new[] { collider.Bounds.Centre, collider.Bounds.Centre + Space.Up * collider.Bounds.Size.Y * 0.4f });

    /// <summary>The places on the ground with no wall or furniture before the thing, shortest walk first.</summary>
    IEnumerable<Vector3> SpotsAt(SceneObject thing)
    {
        var target = thing.Parent?.FindAbove<InteractableDrawer>() is { } drawer ? MiddleOf(drawer.Owner) : MiddleOf(thing);
        var floor = MathF.Floor((target.Y + 0.2f) / Content.House.Plan.Storey) * Content.House.Plan.Storey;
        var (spots, hits) = (new List<(Vector3 Spot, float Cost)>(), new List<RayHit>());
        foreach (var (rank, distance) in Distances.Index())
        {
            for (var i = 0; i < Bearings; i++)
            {
                var wanted = target with { Y = floor } + Space.Euler(0, 360f * i / Bearings, 0).Turn(Space.Forward * distance);
                if (!NavMap.Nearest(wanted, 0.3f, out var spot)) continue;
                var eye = spot + Space.Up * EyeLevel;
                Rays.CastAll(new Ray(eye, (target - eye).Unit), hits, eye.DistanceTo(target), ~GameLayers.Mask(GameLayers.Player),
                    false);
                if (hits.TakeWhile(hit => hit.Owner != thing).Any(hit =>
                    hit.Collider.IsFixed || hit.Owner.Layer == GameLayers.Door)) continue;
                if (NavMap.FindRoute(Feet, spot, route) == RouteStatus.Complete) spots.Add((spot, route.Length + rank * 1.5f));
            }
        }
        return spots.OrderBy(found => found.Cost).Select(found => found.Spot);
    }
}
