namespace Hexbury.Playtest;

// Errands in a mission. Each is taken up again, after an escape by advert, whenever she catches the player.
sealed partial class Tester
{
    const int MostRevives = 12;

    bool isWary;

    public int Revives { get; private set; }

    public static bool IsCaught => Game.mhud.IsCallPending(nameof(HUD.ShowRevivePopup));

    public static bool Carries(ItemName item) =>
        Holding == item || Game.inventoryManager.inventoryItems.Any(held => held?.itemName == item);

    /// <summary>Does an errand, again after each catch unless it turns out to be done by then.</summary>
    public void Persevere(Action errand, Func<bool>? isDone = null)
    {
        if (isWary)
        {
            errand();
            return;
        }
        for (var catches = 0; !Attempt(errand); catches++)
        {
            Check(catches < MostRevives, "to get by her at last");
            Revive();
            if (isDone?.Invoke() == true) return;
        }
    }

    public void Revive()
    {
        Hands.ReleaseAll();
        Until(() => CanClick("Escape"));
        WatchAdvert("Escape");
        UntilInControl();
        Revives++;
    }

    public void Fetch(ItemName item) => Persevere(() => Take(item), () => Carries(item));

    /// <summary>Applies an item at the spot of that title.</summary>
    public void Give(ItemName item, string spot)
    {
        Persevere(() => Until(() => World.All<ItemPlacer>().Any(IsOpen), what: $"'{spot}' to be ready for {item}"));
        Give(item, Nearest<ItemPlacer>(IsOpen));

        bool IsOpen(ItemPlacer placer) => placer.Owner.Name == spot && placer.isInteractable;
    }

    public void Give(ItemName item, ItemPlacer placer) =>
        Persevere(() => Apply(item, placer), () => placer.HasItem(item) || !Carries(item));

    /// <summary>Uses the prop of that title, once it may be used.</summary>
    public void Operate(string title)
    {
        var prop = Nearest<EnvironmentInteractable>(found => found.toolTipTex == title || found.Owner.Name == title);
        Persevere(() => Until(() => prop.isInteractable, what: $"'{title}' to be ready"));
        Persevere(() => Use(prop.Owner), () => !prop.isInteractable);
    }

    public void GoTo(Place place, float within = 0.4f) => Persevere(() => WalkTo(place.Position, within));

    /// <summary>Waits for something, which she may interrupt.</summary>
    public void Await(Func<bool> condition, float seconds = Patience) => Persevere(() => Until(condition, seconds));

    /// <summary>Sits through a full-screen scene with a picture every so often, until the condition holds.</summary>
    public void Watch(string title, Func<bool> isOver, float every = 1.3f, float seconds = 60)
    {
        for (var left = seconds; !Within(every, isOver); left -= every)
        {
            Check(left > 0, $"the {title} to end within {seconds} s");
            Shot(title);
        }
    }

    bool Attempt(Action errand)
    {
        (isWary, Stepped) = (true, Stepped + Notice);
        try
        {
            errand();
            return true;
        }
        catch (Caught)
        {
            return false;
        }
        finally
        {
            (isWary, Stepped) = (false, Stepped - Notice);
        }

        static void Notice()
        {
            if (IsCaught) throw new Caught();
        }
    }

    sealed class Caught : Exception;
}
