namespace Hexbury.House;

/// <summary>What the different kinds of door have in common.</summary>
public static class DoorWorks
{
    /// <summary>Why an open door stays open for one who stands where its leaf would pass.</summary>
    public const string StepOutToClose = "Step out of the doorway to close it";

    const float RattleTime = 0.5f;
    static readonly Vector3 RattleAmount = new(0, 0, 0.05f);

    /// <summary>The teacher is played by this game, not by another player.</summary>
    public static bool TeacherIsLocal => CentralVariables.IsSingle || CentralVariables.isLocalMultiplayer;

    internal static Button InteractButton => ThisMatch.Screens?.DoorOpenCloseButton ?? GameManager.Instance.mhud.interactButton;

    public static bool IsLocalTeacher(Collider other) => other.Owner.Tag == Constant.TAG.ENEMY && TeacherIsLocal;

    /// <summary>Turns a hinged part to local angles.</summary>
    public static Tween Swing(this SceneObject part, Vector3 angles, float seconds = 1) => part.RotateTo(angles, seconds).Local();

    /// <summary>Moves a part to a local position.</summary>
    public static Tween Slide(this SceneObject part, Vector3 position, float seconds = 1) =>
        part.MoveTo(position, seconds).Local();

    internal static void SwingAll(List<SceneObject> parts, List<Vector3> angles)
    {
        for (var i = 0; i < parts.Count; i++) parts[i].Swing(angles[i]);
    }

    /// <summary>Turns the two leaves of a double door further, in opposite directions.</summary>
    internal static void TurnApart(SceneObject left, SceneObject right, float degrees)
    {
        left.RotateTo(left.Euler - Space.Up * degrees, 1);
        right.RotateTo(right.Euler + Space.Up * degrees, 1);
    }

    /// <summary>In a match, before the door moves here, has it moved on the other player's machine too.</summary>
    internal static void TellTheOtherPlayer(SceneObject door)
    {
        if (!CentralVariables.IsMulti) return;
        Logger.Log("Call in Interaction View");
        GameManager.Instance.multiplayerControlerAdpter?.interactWithDoorLocal(door.Name);
    }

    /// <summary>The body of whoever uses a door now: the one who looks through the view, or in a match this game's avatar.</summary>
    internal static CharacterMotor? User => CentralVariables.IsMulti
        ? GameManagerMultiplayer.Instance.OrNone()?.mControlsAdapter?.Owner.Find<CharacterMotor>()
        : Camera.Main?.Owner.FindAbove<CharacterMotor>();

    /// <summary>Sets a door to swing away from where the body stands, where the door has sides that choose its swing.</summary>
    internal static void TurnAwayFrom(DoorManual door, CharacterMotor body) =>
        SideOf(door.Owner, body.Bounds.Centre)?.TurnAway(door);

    /// <summary>The side of a door nearest to a point, where the door has sides that choose its swing.</summary>
    internal static OppositeSideDoorOpen? SideOf(SceneObject door, Vector3 point) => door.AllBelow<OppositeSideDoorOpen>()
        .MinBy(side => side.Owner.Get<Collider>().NearestPoint(point).DistanceTo(point));

    /// <summary>Whether a leaf, turning from where it stands to its shut angles, would pass through the body.</summary>
    internal static bool WouldSweep(SceneObject? leaf, Vector3 shut, CapsuleVolume body)
    {
        const int Steps = 12;
        if (leaf?.Find<BoxVolume>() is not { IsTrigger: false } box || leaf.Parent is not { } frame) return false;
        var centre = body.Bounds.Centre;
        if (centre.Y < leaf.Position.Y - 1 || centre.Y > leaf.Position.Y + box.Size.Y + 1) return false;
        var (hinge, reach) = (leaf.LocalPosition, Vector3.UnitX * (box.Centre.X + MathF.Sign(box.Centre.X) * box.Size.X / 2));
        var clearance = body.Radius + box.Size.Z / 2;
        var at = frame.ToLocal(centre);
        for (var step = 0; step <= Steps; step++)
        {
            var edge = hinge + Vector3.Transform(reach, Numbers.Mix(leaf.LocalRotation, Space.Euler(shut), step / (float)Steps));
            if (FlatDistance(at, hinge, edge) < clearance) return true;
        }
        return false;
    }

    static float FlatDistance(Vector3 point, Vector3 from, Vector3 to)
    {
        var (along, towards) = ((to - from).Flat, (point - from).Flat);
        var t = Math.Clamp(Vector3.Dot(towards, along) / MathF.Max(along.LengthSquared(), 1e-6f), 0, 1);
        return (towards - along * t).Length();
    }

    internal static void Shut(SceneObject? leaf, Vector3 angles, float seconds)
    {
        leaf?.Swing(angles, seconds);
        leaf?.Find<Collider>()?.Enabled = true;
    }

    internal static void Rattle(SceneObject? leaf, SceneObject? secondLeaf)
    {
        SoundManager.Play(SoundEfect.DOORSHAKESOUND);
        leaf?.ShakePosition(RattleAmount, RattleTime);
        secondLeaf?.ShakePosition(RattleAmount, RattleTime);
    }

    internal static void Creak(bool isMainDoor, bool opening)
    {
        if (isMainDoor) Logger.Log("Main Gate Sound Played");
        SoundManager.Play(isMainDoor
            ? opening ? SoundEfect.MAINDOOROPENSOUND : SoundEfect.MAINDOORCLOSESOUND
            : opening ? SoundEfect.OPEN_DOOR : SoundEfect.CLOSE_DOOR);
    }

    internal static void SwitchSideTriggers(SceneObject door, bool on)
    {
        foreach (var side in door.AllBelow<OppositeSideDoorOpen>()) side.Owner.Get<Collider>().Enabled = on;
    }

    internal static void Bind(Action use, bool bound)
    {
        var click = InteractButton.Clicked;
        if (bound) click.Listen(use);
        else click.Unlisten(use);
    }
}
