namespace Hexbury.Playtest;

// Props that offer a button of their own.
sealed partial class Tester
{
    /// <summary>Walks toward a place until a button with that caption is offered, and presses its key.</summary>
    public void Accept(string caption, Place near, Func<bool>? isDone = null) => Persevere(() =>
    {
        WalkTo(near.Position, within: 0.2f, orUntil: () => CanClick(caption) && Feet.DistanceTo(near.Position) < 0.8f);
        Until(() => CanClick(caption), 3, $"'{caption}' to be offered");
        Click(caption, 3);
    }, isDone);

    /// <summary>Opens a hiding place by its button, and takes the star that comes out.</summary>
    public void FindStar(string caption, Place near)
    {
        Accept(caption, near);
        Persevere(() => Wait(1.2f));
        var (star, before) = (Nearest<PerkCollectible>(), Wallet.Stars);
        Persevere(() => Use(star.Owner));
        Shot(caption);
        Await(() => Wallet.Stars > before, 5);
    }

    public void OperateAll(string title)
    {
        foreach (var prop in World.All<EnvironmentInteractable>().Where(found => found.toolTipTex == title).ToList())
        {
            Persevere(() => Use(prop.Owner), () => !prop.isInteractable);
            Shot(title);
        }
    }
}
