/*
 * Turns a Stance into bone rotations for one Physique, all within the constructor. The trunk is
 * posed from the pelvis up, then the legs and arms are bent from it to reach their ankle and grip
 * goals. Both sides share one set of right-hand values, mirrored by a side of 1 or -1. Shift and
 * Tumble are left out of the stored results and come in only through the properties and
 * LocalRotation, so they move the figure as a whole without bending a limb.
 */
using static Hexbury.Platform.Animation.BodyBone;

namespace Hexbury.Content.Characters;

/// <summary>Works out how every bone of one physique is turned in a <see cref="Stance"/>.</summary>
sealed class Figure
{
    const float SeatClearance = 0.1f;
    const float ToeLength = 0.15f;
    const float HeelLength = 0.05f;
    const float ToesOut = 9;

    readonly Physique body;
    readonly Stance stance;
    /// <summary>
    /// Filled only for the trunk and for each limb down to its upper bone. Bend and PoseLeg write
    /// turns alone, so the entries below that, fingers included, are no real positions.
    /// </summary>
    readonly Vector3[] places = new Vector3[Physique.Bones.Length];
    readonly Quaternion[] turns = new Quaternion[Physique.Bones.Length];

    public Figure(Physique body, Stance stance)
    {
        (this.body, this.stance) = (body, stance);
        // The trunk must come first, because the limbs hang from its places and turns.
        PoseTrunk();
        PoseLeg(1, stance.RightStep);
        PoseLeg(-1, stance.LeftStep);
        PoseArm(1, stance.RightArm);
        PoseArm(-1, stance.LeftArm);
    }

    public Vector3 PelvisPosition => places[(int)Pelvis] + stance.Shift * body.LegRatio;
    public Vector3 HeadOffset => body.Offset(Head) * (1 + stance.Details.Y * 0.5f);

    public Vector3 HeadScale =>
        new Vector3(1 - stance.Details.Y * 0.14f, 1 + stance.Details.Y * 0.25f, 1 - stance.Details.Y * 0.1f) * body.HeadSize;

    public Quaternion HeadRotation => Tumble * turns[(int)Head];
    public Vector3 HeadPosition => PelvisPosition + Tumble.Turn(places[(int)Head] - places[(int)Pelvis]);

    Quaternion Tumble => Space.Euler(stance.TumbleAngles);

    /// <summary>
    /// Turns are kept relative to the figure, so the parent's turn is taken off again. The root has
    /// no parent and takes the tumble, which the other bones then inherit.
    /// </summary>
    public Quaternion LocalRotation(BodyBone bone) =>
        (Physique.ParentOf(bone) is { } parent ? Quaternion.Conjugate(turns[(int)parent]) : Tumble) * turns[(int)bone];

    /// <summary>
    /// Mirrors a rotation across the body's middle plane: a pitch about x stays, while yaw and roll
    /// change sign.
    /// </summary>
    static Quaternion OnSide(Quaternion right, int side) => new(right.X, right.Y * side, right.Z * side, right.W);

    static Vector3 OnSide(Vector3 right, int side) => right with { X = right.X * side };

    /// <summary>
    /// Places a bone at the end of its parent, whose place and turn must already be set, so chains
    /// are hung from the root outward.
    /// </summary>
    void Hang(BodyBone bone, Quaternion local)
    {
        var parent = (int)Physique.ParentOf(bone)!;
        places[(int)bone] = places[parent] + turns[parent].Turn(bone == Head ? HeadOffset : body.Offset(bone));
        turns[(int)bone] = turns[parent] * local;
    }

    void PoseTrunk()
    {
        var seated = new Vector3(0, stance.Seat.X + SeatClearance * body.Girth, -Stance.SeatBehind);
        var pelvis = Vector3.Lerp(body[Pelvis] with { Y = body.Legs - 0.006f }, seated, stance.Seat.Y)
            + stance.HipOffset * body.LegRatio;
        turns[(int)Pelvis] = Space.Euler(stance.HipAngles);
        foreach (var (side, step) in new[] { (1, stance.RightStep), (-1, stance.LeftStep) })
        {
            // The hips come down rather than pull a planted foot off the floor.
            var gap = pelvis + turns[(int)Pelvis].Turn(OnSide(body.Offset(RightThigh), side)) - AnkleAt(side, step);
            var leg = body[RightThigh].Y - Physique.Ankle;
            // The reach stops just short of a straight leg. With a leg of 0.8 and a foot 0.3 away
            // along the floor, the hip may be sqrt(0.6368 - 0.09), about 0.74, above the ankle; at
            // 0.8 it sinks by 0.06. The lower limit of 0.01 keeps the root real when the foot is
            // out of reach.
            var excess = gap.Y - MathF.Sqrt(MathF.Max(leg * leg * 0.995f - gap.Flat.LengthSquared(), 0.01f));
            // The pull weakens as the foot lifts or the figure sits. The second foot is measured
            // from the already lowered pelvis.
            pelvis.Y -= MathF.Max(excess, 0) * (1 - Numbers.Fraction(0, 0.06f, step.Y)) * (1 - stance.Seat.Y);
        }
        places[(int)Pelvis] = pelvis;
        // Turns add up along the chain, so the back's angles are split in halves and the head's
        // into 0.4 and 0.6.
        Hang(Spine, Space.Euler(stance.BackAngles / 2));
        Hang(Chest, Space.Euler(stance.BackAngles / 2));
        Hang(Neck, Space.Euler(stance.HeadAngles * 0.4f));
        Hang(Head, Space.Euler(stance.HeadAngles * 0.6f));
    }

    Vector3 AnkleAt(int side, Vector4 step)
    {
        var (sin, cos) = MathF.SinCos(step.W * Numbers.ToRadians);
        var pivot = new Vector3(0, -Physique.Ankle, step.W > 0 ? ToeLength * body.LegRatio : -HeelLength);
        // Rolls the foot about its toes when step.W is above 0 and about its heel otherwise,
        // moving the ankle so that this pivot stays put. At 0 degrees the correction is zero.
        var rocked = pivot - new Vector3(0, pivot.Y * cos - pivot.Z * sin, pivot.Y * sin + pivot.Z * cos);
        return OnSide(body[RightFoot] + step.AsVector3() * body.LegRatio + rocked, side);
    }

    void PoseLeg(int side, Vector4 step)
    {
        var thigh = Physique.OnSide(RightThigh, side);
        Hang(thigh, Quaternion.Identity);
        var ankle = AnkleAt(side, step);
        // Square to the leg: forward for a hanging leg, upward for one stretched out in front, as
        // when sitting.
        var ahead = Vector3.Cross(ankle - places[(int)thigh], Space.Right).Unit;
        var knee = Space.Euler(0, stance.HipAngles.Y * 0.5f, 0).Turn(ahead + Space.Right * side * (0.1f + stance.Details.W));
        Bend(thigh, ankle, -body.Offset(RightShin).Y, -body.Offset(RightFoot).Y, knee, facing: 1);
        // Set outright rather than from the shin, so the sole keeps its pitch however the knee
        // bends. Bone numbers must run thigh, shin, foot.
        turns[(int)thigh + 2] = Space.Euler(step.W, side * (ToesOut + stance.Details.W * 18), 0);
    }

    void PoseArm(int side, Arm arm)
    {
        var (upper, hand) = (Physique.OnSide(RightArm, side), Physique.OnSide(RightHand, side));
        var goal = GoalOf(arm, side);
        var chest = turns[(int)Chest];
        var local = Quaternion.Conjugate(chest).Turn(goal.Point - ShoulderMiddle) / body.Arms;
        // The shoulder rises by up to 14 degrees as the hand goes above it. It must turn before
        // the upper arm is hung, since it moves that arm's root.
        Hang(upper - 1, Space.Euler(0, -side * 10 * Math.Clamp(local.Z - 0.4f, -1, 1),
            side * (stance.Details.X * 22 + 14 * Numbers.Clamp01(local.Y))));
        Hang(upper, Quaternion.Identity);

        var elbow = chest.Turn(new Vector3(side * (0.45f + goal.Wing), -0.8f, Numbers.Mix(-0.9f, 0.5f, local.Y + 0.7f)));
        var (grip, half) = (OnSide(Physique.Grip, side) * body.HandSize, body.Arms / 2);
        // This first bend treats forearm and hand as one piece, only to learn how an unaimed hand
        // would lie. The second puts the wrist where the grip, turned by the chosen rotation,
        // lands on the goal.
        Bend(upper, goal.Point, half, half - grip.Y, elbow, facing: -1);
        var loose = turns[(int)upper + 1];
        var rotation = Numbers.Mix(loose, goal.Aim, goal.Aimed);
        Bend(upper, goal.Point - rotation.Turn(grip), half, half, elbow, facing: -1);
        turns[(int)hand] = Numbers.Mix(turns[(int)upper + 1], rotation, goal.Aimed);

        foreach (var (finger, curl) in new[] { (hand + 1, goal.Curl.X), (hand + 3, goal.Curl.Y) })
        {
            Hang(finger, Space.Euler(0, 0, -side * curl * 82));
            Hang(finger + 1, Space.Euler(0, 0, -side * curl * 95));
        }
        Hang(hand + 5, OnSide(Space.Euler(goal.Curl.Z * 22, -goal.Curl.Z * 40, -goal.Curl.Z * 18), side));
    }

    Vector3 ShoulderMiddle => places[(int)Chest] + turns[(int)Chest].Turn(Space.Up * (body[RightArm].Y - body[Chest].Y));

    /// <summary>Points two bones at a goal. A knee's joint faces forward, 1, and an elbow's back, -1.</summary>
    void Bend(BodyBone top, Vector3 goal, float upper, float lower, Vector3 toward, int facing)
    {
        var root = places[(int)top];
        var joint = Limb.Joint(root, goal, upper, lower, toward);
        // Taken from the line between root and goal, not from the bones, so it still exists when
        // the limb is straight. It needs a toward that is not parallel to that line.
        var hinge = Vector3.Cross(root - goal, toward * facing).Unit;
        turns[(int)top] = Space.Facing(Vector3.Cross(hinge, root - joint), root - joint);
        turns[(int)top + 1] = Space.Facing(Vector3.Cross(hinge, joint - goal), joint - goal);
    }

    Goal GoalOf(Arm arm, int side)
    {
        if (arm.Between is var (from, to, t))
        {
            var (a, b) = (GoalOf(from, side), GoalOf(to, side));

            // Hands travel in arcs that bulge away from the body.
            var bulge = MathF.Max(a.Point.DistanceTo(b.Point) - 0.25f, 0) * 0.3f * MathF.Sin(Numbers.Clamp01(t) * MathF.PI);
            var point = Vector3.Lerp(a.Point, b.Point, t) + turns[(int)Chest].Turn(new Vector3(side * 0.6f, 0, 0.8f)) * bulge;
            // If only one end is aimed, its aim serves throughout and the Aimed weight alone fades
            // it in or out.
            var aim = a.Aimed == 0 ? b.Aim : b.Aimed == 0 ? a.Aim : Numbers.Mix(a.Aim, b.Aim, t);
            return new(point, aim, Numbers.Mix(a.Aimed, b.Aimed, t), Numbers.Mix(a.Wing, b.Wing, t),
                Numbers.Mix(a.Curl, b.Curl, t));
        }

        var offset = OnSide(arm.Point, side);
        var widening = body.HalfShoulders - Physique.Standard.HalfShoulders * body.ArmRatio;
        var (origin, frame) = (Vector3.Zero, Quaternion.Identity);
        switch (arm.Anchor)
        {
            case ArmAnchor.Hips:
                (origin, frame) = (places[(int)Pelvis], Space.Euler(stance.HipAngles * (1 - stance.Seat.Y)));
                offset *= new Vector3(body.Girth, body.ArmRatio, body.Girth);
                break;
            case ArmAnchor.Chest:
                (origin, frame) = (ShoulderMiddle, turns[(int)Chest]);
                // Broader shoulders push the hand outward in full from x = 0.2, by half at 0.1 and
                // not at all at or across the middle, so folded or joined hands still meet.
                offset = offset * body.ArmRatio + Space.Right * side * widening * Numbers.Clamp01(arm.Point.X * 5);
                break;
            case ArmAnchor.Head:
                (origin, frame, offset) = (places[(int)Head], turns[(int)Head], offset * HeadScale);
                break;
        }
        // A Floor anchor matches no case above and so keeps the zero origin and its unscaled
        // metres.
        return new(origin + frame.Turn(offset), frame * OnSide(arm.Aim ?? Quaternion.Identity, side), arm.Aim is null ? 0 : 1,
            arm.Wing, arm.Curl);
    }

    /// <summary>
    /// Aimed is the weight, from 0 to 1, with which Aim overrides the hand's natural line along the
    /// forearm.
    /// </summary>
    readonly record struct Goal(Vector3 Point, Quaternion Aim, float Aimed, float Wing, Vector3 Curl);
}
