/*
 * Sets out the lab when LabObjectsEnable is called: it shows the cover, gloves and mask, deals the
 * cards and records their slots. EnableCamera runs apart from that, and the player's leaving the
 * trigger hides the whole lab.
 */
namespace Hexbury.LevelScripts;

/// <summary>The lab's things, with three cards dealt to five slots. Its first child is a camera.</summary>
public sealed class LabObjects : Component
{
    public const int Slots = 5;
    const float CameraTime = 4;

    public SceneObject Cover, gloves, mask, card1, card2, card3;
    public SceneObject[] cardPos = [];

    /// <summary>
    /// Static, and only ever set to true here, so it outlasts any one lab.
    /// </summary>
    public static bool oneCheck { get; private set; }

    // The cards' slots, counted from 1.
    public int pos1 { get; private set; }
    public int pos2 { get; private set; }
    public int pos3 { get; private set; }

    public void LabObjectsEnable()
    {
        TimedObjects.SwitchNow([Cover, gloves, mask], true);
        var order = Shuffle.Order(Slots);
        (pos1, pos2, pos3) = (Deal(card1, order[0]), Deal(card2, order[1]), Deal(card3, order[2]));
        oneCheck = true;
    }

    public void EnableCamera()
    {
        Owner.Children[0].Show();
        Run(TimedObjects.Switch(Owner.Children[0], CameraTime, false));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer) Owner.Hide();
    }

    int Deal(SceneObject card, int slot)
    {
        // Slots index cardPos from 0 but are reported from 1: slot 3 uses cardPos[3] and returns
        // 4.
        card.Position = cardPos[slot].Position;
        card.Show();
        return slot + 1;
    }
}
