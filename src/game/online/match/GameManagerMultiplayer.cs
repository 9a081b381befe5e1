using JoyStickNew;
using static Hexbury.Core.CentralVariables;

namespace Hexbury.Online;

/// <summary>Runs one match, from the giving of roles to its result and any rematch.</summary>
public sealed partial class GameManagerMultiplayer : Component
{
    const int MatchSeconds = 300;
    const float BotStartsAfter = 2;

    /// <summary>How far this client's clock may lag behind the one that ran out, in seconds.</summary>
    const int TimeUpSlack = 30;

    /// <summary>How long after her choice has closed that her list may still be on its way.</summary>
    const float TrapListLate = 5;

    public static GameManagerMultiplayer Instance;

    public Label? Status;
    public Template intrudor, neighbor, Bot;
    public SceneObject[] spawnPointIntruder = [], spawnPointNeighbor = [];
    public SceneObject trapsParent;
    public SceneObject[] mtraps = [];
    public SceneObject exitColliders;

    /// <summary>The joystick and the look pad.</summary>
    public SceneObject controls;
    public MultiplayerUIController mUIControllerMultiplayer;
    public LevelDataMultiplayer mLevelDataMultiplayer;
    public CameraFollowExampleMultiplayer myCam;

    int feePaid;
    bool isPrepared, isChoosingTraps;

    public SceneObject? BotClone { get; private set; }
    public ControlsAdapter? mControlsAdapter { get; private set; }
    public bool isLevelComplete { get; private set; }
    public bool isLevelRematch { get; private set; }

    /// <summary>The frame at which play last started here.</summary>
    public long PlayStartedAt { get; private set; }

    /// <summary>The teacher chooses once a match, while her trap choice is open.</summary>
    public bool AwaitsTraps => ThisMatch.IsThief && isChoosingTraps;

    /// <summary>Traps catch once both games have them: hers once she has sent them, his once they have come.</summary>
    public bool AreTrapsSet { get; private set; }

    MultiplayerUIController Screens => mUIControllerMultiplayer;

    public void StartGame(bool isLocal)
    {
        if (GAME_MODE != MP_MODE.None)
        {
            // Someone got into the room just as it was closed for the bot, and must not be left playing against nobody.
            NetConnectionManager.instance.DisableConnection();
            return;
        }
        (isLocalMultiplayer, isChoosingTraps) = (isLocal, true);
        ThisMatch.Report(isLocal ? "Connect:BotFound" : "Connect:MatchFound");
        if (isLocal || Net.IsMaster) TheifMode();
        else NeighborMode();
        Screens.MatchFound();
    }

    public void TheifMode() => TakeRole(MP_MODE.Theif, "theif");

    public void NeighborMode() => TakeRole(MP_MODE.Neighbor, "neighbor");

    /// <summary>Takes nothing from a balance that lacks the fee. The event is reported all the same.</summary>
    public void PayFee(bool isWaived = false)
    {
        feePaid = isWaived || !ThisMatch.CanPayFee ? 0 : Constant.MultiplayerFees;
        Wallet.Stock.currentCoins -= feePaid;
        Constant.LogResourceEvent(
            ResourceFlow.Sink, Constant.Currency, Constant.MultiplayerFees, Constant.MultiplayerFee, Constant.MultiplayerFee);
    }

    public void RefundFee()
    {
        Wallet.Stock.AddCoins(feePaid);
        feePaid = 0;
    }

    public void SpawnLevel() => (MISSION_OBJECTIVE, isPrepared) = (mLevelDataMultiplayer.SpawnLevel(), true);

    /// <summary>Several popups ask for this. Play starts once, at the first asking after the level was prepared.</summary>
    public void launchControls()
    {
        if (!isPrepared || isLevelComplete) return;
        isPrepared = false;
        if (mControlsAdapter is null) CreateAvatar();
        else ResetAvatar(mControlsAdapter);
        ThisMatch.Report(
            ThisMatch.IsTeacher ? "MatchStart:Teacher" : isLocalMultiplayer ? "BotMatchStart:Theif" : "MatchStart:Theif");
        PreferenceManager.setPlayedMultiplayer();
        trapsParent.Show();
        (Curr_Mission_State, PlayStartedAt) = (Mission_State.Started, Clock.Frame);
        if (isLocalMultiplayer) CreateBot();
        Screens.StartGameplay(MatchSeconds);
    }

    /// <summary>Her choice opens with the role popup, on both games at once.</summary>
    public void OpenTrapChoice()
    {
        CancelCalls(nameof(CloseTrapChoice));
        CallLater(nameof(CloseTrapChoice), TrapChoiceSeconds);
    }

    public void CloseTrapChoice() => isChoosingTraps = false;

    /// <summary>How long after the role popup her choice of traps may still be open.</summary>
    public float TrapChoiceSeconds => Screens.selectTrapPopup.Get<TrapSelect>().Seconds + TrapListLate;

    public void SpawnTraps(bool[] traplist)
    {
        AreTrapsSet = true;
        foreach (var (index, trap) in mtraps.Index()) trap.Shown = traplist[index];
        var chosen = string.Join(',', Enumerable.Range(0, mtraps.Length).Where(index => traplist[index]));
        if (chosen != "") Send(nameof(SpawnTrapsRemote), chosen);
    }

    public void SpawnTrapsRemote(string list)
    {
        if (!ThisMatch.IsThief || TrapsIn(list) is not { } chosen) return;
        CommonMethods.Log(list);
        (AreTrapsSet, isChoosingTraps) = (true, false);
        foreach (var (index, trap) in mtraps.Index()) trap.Shown = chosen.Contains(index);
    }

    /// <summary>The indices in a list, or none if it is not a choice that a teacher could have made.</summary>
    public int[]? TrapsIn(string list)
    {
        int[] chosen = [.. list.Split(',').Select(part => int.TryParse(part, out var index) ? index : -1)];
        var mayChoose = Screens.selectTrapPopup.Get<TrapSelect>().maxTrap;
        return chosen.Length <= mayChoose && chosen.All(index => index >= 0 && index < mtraps.Length) ? chosen : null;
    }

    public void PlayerHitTrap() => mControlsAdapter?.PlayerStuckInTrap();

    public void ObjectStolen() => exitColliders.Show();

    public void enableControls()
    {
        if (mControlsAdapter is null) return;
        mControlsAdapter.DisablePlayerControls = false;
        controls.Show();
    }

    public void DisableControls()
    {
        if (mControlsAdapter is null) return;
        mControlsAdapter.DisablePlayerControls = true;
        mControlsAdapter.Halt();
        controls.Hide();
        Screens.OpponentView?.Enabled = false;
    }

    public void DisableAssistant() => Screens.Assistant.Hide();

    public void Toggle_DropBtn(bool b) { }

    protected override void OnCreate()
    {
        Instance = this;
        (GAME_MODE, Curr_Mission_State, isLocalMultiplayer) = (MP_MODE.None, Mission_State.PreLaunch, false);
    }

    protected override void OnEnable()
    {
        NetEventHandler.startGame += StartGame;
        NetEventHandler.OpponentLeft += OnOpponentLeft;
        NetEventHandler.ConnectionDisconnected += OnLocalClientDisconnect;
        Host.Stopping += OnQuit;
        Net.Protocol = new MatchProtocol(this);
    }

    protected override void OnStart() => CommonMethods.Log("start");

    protected override void OnPause(bool paused) =>
        ThisMatch.Report($"Application{(paused ? "Pause" : "Resume")}:{ThisMatch.Stage}");

    protected override void OnDisable()
    {
        NetEventHandler.startGame -= StartGame;
        NetEventHandler.OpponentLeft -= OnOpponentLeft;
        NetEventHandler.ConnectionDisconnected -= OnLocalClientDisconnect;
        Host.Stopping -= OnQuit;
        Net.Protocol = null;
    }

    protected override void OnDestroy() => (GAME_MODE, isLocalMultiplayer) = (MP_MODE.None, false);

    static void TakeRole(MP_MODE role, string logged)
    {
        CommonMethods.Log(logged);
        GAME_MODE = role;
    }

    static SceneObject DrawSpawnPoint(SceneObject[] points) => points[Chance.Int(0, 98) / 33];

    SceneObject DrawOwnSpawnPoint() => DrawSpawnPoint(ThisMatch.IsThief ? spawnPointIntruder : spawnPointNeighbor);

    void Send(string name, params object[] arguments) =>
        CommonMethods.Call_RPC(Owner.Get<NetView>(), name, CallTarget.Others, arguments);

    void CreateAvatar()
    {
        var (template, position, rotation) =
            (ThisMatch.IsThief ? intrudor : neighbor, DrawOwnSpawnPoint().Position, DrawOwnSpawnPoint().Rotation);
        var avatar = isLocalMultiplayer ? template.Create(position, rotation) : Net.Create(template, position, rotation);
        mControlsAdapter = avatar.Get<ControlsAdapter>();
        myCam.Face(rotation);
    }

    void CreateBot()
    {
        BotClone.OrNone()?.Destroy();
        BotClone?.Get<WayPointMovement>().wayPointsData[0].Owner.Destroy();
        var point = DrawSpawnPoint(spawnPointNeighbor);
        BotClone = GameManager.Instance.multiplayerNeighbor = Bot.Create(point.Position, point.Rotation);
        var walker = BotClone.Get<WayPointMovement>();
        walker.Init(BotStartsAfter);
        walker.wayPointsData[0].Owner.AttachTo(null);
    }
}
