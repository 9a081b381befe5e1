/*
 * Checks two components that fill a scene object with copies of a template. The placer works when
 * called and gives every child its own copy, while the maker waits for its flag, replaces its
 * children once and then removes itself.
 */
namespace Hexbury.Tests;

public sealed class SceneToolTests : SceneTest
{
    static readonly Template Lamp = new("Lamp", () => new SceneObject("Lamp"));

    [Fact]
    public void APlacerLeavesEachChildOneCopyInPlaceOfWhatItHeld()
    {
        var shelf = new SceneObject("Shelf");
        var slots = Enumerable.Range(0, 3).Select(i => shelf.AddChild($"Slot {i}")).ToArray();
        // One slot holds two things and the others none, so both clearing and filling an empty
        // slot are covered.
        slots[0].AddChild("Old vase");
        slots[0].AddChild("Old clock");
        var placer = shelf.Add(new TemplatePlacer { templateToPlace = Lamp, position = Space.Up, rotation = new Vector3(0, 90, 0) });
        World.Add(shelf);

        placer.PlaceObjects();
        Step();
        foreach (var slot in slots)
        {
            var lamp = Assert.Single(slot.Children);
            Assert.Equal(("Lamp", Space.Up), (lamp.Name, lamp.LocalPosition));
            Assert.Equal(90, lamp.LocalEuler.Y, 0.01f);
        }
    }

    [Fact]
    public void AMakerReplacesItsChildrenOnceUnderItsOwnNameAndGoes()
    {
        var corner = new SceneObject("Reading corner");
        corner.AddChild("Stand-in");
        var maker = corner.Add(new ObjectC { objToCre = Lamp });
        World.Add(corner);
        // Two steps with the flag unset show that merely being in the scene changes nothing. After
        // it is set, two more would reveal a second copy if the maker ran on each step.
        Step(2);
        Assert.Equal("Stand-in", Assert.Single(corner.Children).Name);

        maker.exec = true;
        Step(2);
        Assert.Equal("Reading corner", Assert.Single(corner.Children).Name);
        Assert.Null(corner.Find<ObjectC>());
    }
}
