namespace Hexbury.House;

/// <summary>What the different kinds of door have in common.</summary>
public static class DoorWorks
{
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
