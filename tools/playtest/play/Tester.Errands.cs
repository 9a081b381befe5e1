namespace Hexbury.Playtest;

// Props that offer a button of their own.
sealed partial class Tester
{
    /// <summary>Walks toward a place until a button with that caption is offered, and presses its key.</summary>
    public void Accept(string caption, Place near) => Persevere(() =>
    {
        WalkTo(near.Position, within: 0.2f, orUntil: () => CanClick(caption) && Feet.DistanceTo(near.Position) < 0.8f);
        Until(() => CanClick(caption), 3, $"'{caption}' to be offered");
        Click(caption, 3);
    });
}
