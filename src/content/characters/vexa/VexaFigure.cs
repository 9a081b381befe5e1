/*
 * Assembles Vexa's model and the layered graph that animates it. Build joins the person, a graph
 * and the hidden prank props from VexaLooks; without a graph it takes the shared one, which is
 * made on first use. The base layer collects the acts for Enemy_States, and masked layers pose the
 * arms and face over it. GraphWith derives a variant from the shared graph, and BodyParts maps the
 * game's body parts to bones by name.
 */
using Hexbury.Teacher;

namespace Hexbury.Content.Characters;

/// <summary>
/// Vexa's figure and her graph. Any <see cref="Act"/> for one of her states in an <see cref="ActsAttribute"/> class is in it.
/// </summary>
public static class VexaFigure
{
    const string FaceParameter = "FaceState";

    /// <summary>
    /// This has to be lazy: FaceStates is initialised after this field, and FaceLayer would find it
    /// null if the graph were built at once.
    /// </summary>
    static readonly Lazy<MotionGraph> Stock = new(() => new MotionGraph("Vexa",
        Repertoire.Layer<Enemy_States>(Person, "State"), OneArmLayer(), TwoArmLayer(), FaceLayer(), LeftArmLayer()));

    public static Person Person => VexaModel.Person;
    public static MotionGraph Graph => Stock.Value;

    /// <summary>The expression of each face state, in their order.</summary>
    public static FaceShape[] FaceStates { get; } =
        [Faces.Stern, Faces.Angry, Faces.Happy, Faces.Scared, Faces.Shocked, Faces.Pained, Faces.Dazed, Faces.Asleep];

    /// <summary>Her animated model, to go below her root. Its animator is on the returned object.</summary>
    public static SceneObject Build(MotionGraph? graph = null)
    {
        var figure = Person.Build(graph ?? Graph);
        figure.Below(nameof(BodyBone.Pelvis)).AddChild("VexaPelvis");
        figure.Below(nameof(BodyBone.Head)).AddChild("FacePoint", new Vector3(0, 0.1f, 0.13f));
        VexaLooks.AddTo(figure);
        return figure;
    }

    /// <summary>Her graph with some states added or replaced, for one level or a downloaded chapter.</summary>
    public static MotionGraph GraphWith(string name, params IEnumerable<Act> acts) =>
        Graph.With(name, [.. acts.Select(Person.State)]);

    /// <summary>The bones that her hand props attach to.</summary>
    public static List<BodyPartEntity> BodyParts(SceneObject figure) =>
    [
        .. Enum.GetValues<CustomBodyParts>().Select(part => new BodyPartEntity
        {
            bodyPartIdentity = part,
            bodyPartTransform = figure.Below(BoneOf(part).ToString()),
        }),
    ];

    /// <summary>
    /// BodyParts asks for every enum value, so a part with no case of its own lands on the chest
    /// instead of throwing.
    /// </summary>
    public static BodyBone BoneOf(CustomBodyParts part) => part switch
    {
        CustomBodyParts.LeftHand => BodyBone.LeftHand,
        CustomBodyParts.RightHand => BodyBone.RightHand,
        CustomBodyParts.Face or CustomBodyParts.Head => BodyBone.Head,
        CustomBodyParts.FootRight => BodyBone.RightFoot,
        CustomBodyParts.FootLeft => BodyBone.LeftFoot,
        CustomBodyParts.Torso => BodyBone.Pelvis,
        CustomBodyParts.Spine => BodyBone.Spine,
        _ => BodyBone.Chest,
    };

    /// <summary>
    /// The pose does not change, so the one-second loop only keeps the state running.
    /// </summary>
    static MotionState Held(string name, Stance stance) => Person.State(new Act(name, stance).Loop().Hold(1));

    /// <summary>
    /// With a weight of 0 the layer has no effect until its weight is raised at run time.
    /// </summary>
    static MotionLayer Over(string[] mask, params MotionState[] states) => new(states) { Mask = mask, Weight = 0 };

    /// <summary>
    /// CupInHand needs a transition for each value; without the second one she would stay in the
    /// Cup pose after putting the cup down.
    /// </summary>
    static MotionLayer OneArmLayer() => Over([nameof(BodyBone.RightShoulder)],
        Held("Carry", VexaPoses.Loose.Right(Arm.Holding)),
            Held("Cup", VexaPoses.Loose.Right(Arm.Holding.Moved(-0.04f, 0.1f, 0).Pinching))) with
    {
        Transitions = [new("Carry", "Cup", When.Is("CupInHand")), new("Cup", "Carry", When.Is("CupInHand", false))],
    };

    static MotionLayer LeftArmLayer() =>
        Over([nameof(BodyBone.LeftShoulder)], Held("CarryLeft", VexaPoses.Loose.Left(Arm.Holding)));

    /// <summary>
    /// The state is picked by number: its Value must equal what HoldItemTwoHandsState holds, hence
    /// the casts from the enum.
    /// </summary>
    static MotionLayer TwoArmLayer() => Over([nameof(BodyBone.LeftShoulder), nameof(BodyBone.RightShoulder)],
        Held("OneItem", VexaPoses.Loose.Arms(VexaProps.BothHands)) with { Value = (int)Enemy_Hold_Item_WithTwoHands.OneItem },
        Held("TwoItems", VexaPoses.Loose.Arms(Arm.Holding.Moved(0.06f, 0,
            0))) with
        { Value = (int)Enemy_Hold_Item_WithTwoHands.TwoItems }) with
    {
        Selector = "HoldItemTwoHandsState",
    };

    /// <summary>The idle face is an empty state, so that each act's own expressions show through it.</summary>
    static MotionLayer FaceLayer()
    {
        (string Trigger, FaceShape Face)[] reactions =
            [("Angry", Faces.Angry), ("Pain", Faces.Pained), ("Fear", Faces.Scared), ("Shock", Faces.Shocked)];
        // The enum value is the index into FaceStates, so the two must keep the same order.
        // IdleFace is sorted out first and never looks up an expression.
        MotionState[] lasting =
        [
            .. Enum.GetValues<Enemy_Face_States>().Select(face => (face == Enemy_Face_States.IdleFace
                ? new MotionState(face.ToString())
                : Pulling(face.ToString(), FaceStates[(int)face])) with { Value = (int)face, Fade = 0.15f }),
        ];
        // A trigger can start a reaction from any state, as its transition has no source. After 1
        // the reaction returns to whichever lasting state matches FaceState at that moment, so a
        // change made meanwhile is respected. Value is not null there because each lasting state
        // is given one above.
        return new MotionLayer([.. lasting, .. reactions.Select(reaction => Pulling(reaction.Trigger, reaction.Face))])
        {
            Selector = FaceParameter,
            Mask = [nameof(FaceBone.Features)],
            Transitions =
            [
                .. reactions.Select(reaction => new Transition(null, reaction.Trigger, When.Fired(reaction.Trigger))),
                .. from reaction in reactions
                   from state in lasting
                   select new Transition(reaction.Trigger, state.Name, When.Is(FaceParameter, state.Value!.Value)) { After = 1 },
            ],
        };

        // A lasting face would look frozen, so it swings gently between the full expression and a
        // weaker one: an Open of 0.8 goes to 0.6 and back, with the brows 0.15 lower.
        static MotionState Pulling(string name, FaceShape face) => Person.State(new Act(name, VexaPoses.Loose.Face(face)).Loop()
            .Swing(1, 0.8f, s => s.Face(face with { Open = face.Open * 0.75f, Brows = face.Brows - 0.15f })));
    }
}
