/*
 * Places a prank object once the base class allows it, then picks the teacher's reaction by
 * DependencyObjectId. OnInteraction does the shared work first: marking the spot placed, showing
 * the paper and updating the hint. The reactions build on each other: BurnPapers calls
 * onSaltPlace, which calls onPaperHang and then sends the teacher off.
 */
namespace Hexbury.LevelScripts;

/// <summary>The spot of the paper and potion pranks. Its key also chooses what she does about it.</summary>
public sealed class GhostPaperPlacement : PrankSpot
{
    const int PaperKey = 41, SaltKey = 45, JelloKey = 46, PotionKey = 47;
    const int FirstBurningKey = 48, PouredBurningKey = 49, MowerKey = 51, LastBurningKey = 52;
    const float PouringTime = 2;

    public SceneObject paper;
    public SceneObject? CinematicCamera;
    public SceneObject? targetBtn2;

    // No rule reads these.
    public WayPoint? SaunaWaypoint;
    public SoundClip? vexaDialogue;

    public static BasicCallBack? IsVandalized { get; set; }
    /// <summary>
    /// Static, so one placement sets it for every spot; nothing in this class clears it.
    /// </summary>
    public static bool isVandalize { get; private set; }

    public bool paperPlaced => IsPlaced;

    public bool getVandalizeBool() => isVandalize;

    public override void OnInteraction()
    {
        if (!CanPlace) return;
        Place();
        HideButtonAndHolder();
        paper.Show();
        isVandalize = true;
        Stage.Game.hintManager.UpdateHint();
        objCol?.Enabled = false;

        if (DependencyObjectId == PaperKey) onPaperHang();
        if (DependencyObjectId == SaltKey) onSaltPlace();
        if (DependencyObjectId == JelloKey) onJelloMixing();
        if (DependencyObjectId == PotionKey) onPotionMixing();
        // These tests are separate because keys overlap: 49 burns and also hides the paper after
        // two seconds, 51 burns and also switches off the mower's model, while 48, 50 and 52 only
        // burn.
        if (DependencyObjectId is >= FirstBurningKey and <= LastBurningKey) BurnPapers();
        if (DependencyObjectId == PouredBurningKey) Run(DisableBottle());
        if (DependencyObjectId == MowerKey) World.FindTagged("MowingMachine")?.Get<Model>().Enabled = false;
    }

    public void onPaperHang()
    {
        foreach (var point in Stage.Walker.wayPointsData)
        {
            // Each waypoint needs a collider, whereas AngryAnimation is optional.
            point.Owner.Get<Collider>().Enabled = true;
            point.Owner.Find<AngryAnimation>()?.Enabled = true;
        }
    }

    public void onSaltPlace()
    {
        onPaperHang();
        SendTeacher();
    }

    public void onJelloMixing()
    {
        Run(DisableBottle());
        CinematicCamera?.Show();
        SendTeacher();
    }

    public void onPotionMixing()
    {
        Run(DisableBottle());
        BurnPapers();
    }

    public void BurnPapers()
    {
        CinematicCamera?.Show();
        onSaltPlace();
    }

    public IEnumerable<Wait> DisableBottle() => TimedObjects.Switch(paper, PouringTime, false);

    protected override void OnApproached()
    {
        if (CanPlace) targetBtn2?.Show();
    }

    void SendTeacher()
    {
        // Needs at least one waypoint, since the first is where she is sent and what her body
        // turns to.
        var place = Stage.Walker.wayPointsData[0].Owner.Position;
        neighbor.NavAgent.Destination = place;
        Stage.Walker.body?.LookAt(place);
    }
}
