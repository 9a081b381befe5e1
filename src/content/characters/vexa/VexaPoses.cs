namespace Hexbury.Content.Characters;

/// <summary>The poses that are Vexa's own, for her acts to start from and return to.</summary>
public static class VexaPoses
{
    /// <summary>Hands clasped and nose in the air.</summary>
    public static readonly Stance Prim = Stance.Standing.Back(-3).Head(-2).Face(Faces.Stern)
        .Right(Arm.Hips(0.012f, 0.13f, 0.185f).Aimed(new(-1, 0.1f, 0.7f), new(-0.3f, -0.7f, -0.4f)).Winged(0.7f))
        .Left(Arm.Hips(0.012f, 0.11f, 0.175f).Aimed(new(-1, 0, 0.7f), new(-0.3f, 0.6f, -0.5f)).Winged(0.7f));

    public static readonly Stance Loose = Stance.Standing.Face(Faces.Stern);
    public static readonly Stance Akimbo = Loose.Arms(Arm.OnHip).Feet(0.06f).Back(-4);
    public static readonly Stance Seated = Loose.Sitting().Arms(Arm.OnLap).Feet(-0.025f).Face(Faces.Calm);

    /// <summary>Halfway between standing and sitting.</summary>
    public static readonly Stance Perching = Loose.Hips(0, -0.17f, -0.22f).Pelvis(22).Back(14).Head(-20)
        .Arms(Arm.Hips(0.13f, -0.16f, 0.17f));

    public static readonly Stance Prowling = Loose.Bow(24).Hips(0, -0.1f, -0.06f).Head(-26).Shrug(0.6f).Feet(0.05f)
        .Arms(Arm.Chest(0.2f, -0.08f, 0.3f).PalmDown.Tipped(20).Clawed).Face(Faces.Suspicious);

    public static readonly Stance Startled = Loose.Back(-14).Head(2).Stretch(0.7f).Shrug(0.8f).Feet(0.04f, pitch: 30)
        .Hips(0, 0.05f)
        .Arms(Arm.Chest(0.36f, 0.1f, 0.18f).PalmOut.Open).Face(Faces.Shocked);

    public static readonly Stance Seething = Loose.Bow(16).Head(-14).Shrug(1).Stretch(-0.35f).Feet(0.07f).Knees(0.3f)
        .Arms(Arm.Chest(0.32f, -0.48f, -0.06f).Fist.Winged(0.6f)).Face(Faces.Angry);

    public static readonly Stance Roaring = Loose.Back(-16).Head(-14).Stretch(0.45f).Feet(0.07f).Arms(Arm.Overhead.Fist)
        .Face(Faces.Yelling);

    /// <summary>Landed on her bottom with her legs out.</summary>
    public static readonly Stance Floored = Loose.Hips(0, -0.73f, -0.35f).Pelvis(-28).Back(24).Feet(0.13f, 0.01f, 0.36f, -60)
        .Arms(Arm.At(0.33f, 0.04f, -0.5f).Aimed(new(1, 0, -0.4f), Space.Down).Open).Face(Faces.Dazed).GlassesAskew(14).Bun(0, 22);

    extension(Act act)
    {
        /// <summary>Sits down, ending in the given seated pose.</summary>
        public Act SitDown(Stance seated) => act.To(0.45f, Perching.Face(act.Last.Expression))
            .To(0.3f, seated.Back(12).Hips(0, -0.02f), Pace.SpeedUp).To(0.4f, seated);

        /// <summary>Scrambles up from the floor.</summary>
        public Act GetUp() => act.To(0.35f, Loose.Hips(0, -0.55f, -0.2f).Pelvis(20).Back(26).Head(-34).Feet(0.09f).Knees(0.6f)
            .Arms(Arm.At(0.28f, 0.1f, 0.2f).PalmDown.Open).Face(Faces.Angry)).To(0.4f, Seething, Pace.Overshoot);

        /// <summary>Stamps her feet in turn.</summary>
        public Act Stamp(int times)
        {
            var pose = act.Last;
            var raised = pose.RightFoot(0.1f, 0.3f, 0.1f).Hips(-0.05f, 0).Back(-4, 0, 7).Right(Arm.Chest(0.34f, 0.1f, 0.2f).Fist);
            for (var i = 0; i < times; i++)
            {
                act.To(0.19f, i % 2 == 0 ? raised : raised.Mirrored, Pace.SlowDown)
                    .To(0.09f, pose.Hips(0, -0.12f, -0.04f).Stretch(-0.5f), Pace.SpeedUp).Cue(Gait.FirstFoot).Hold(0.05f);
            }
            return act.To(0.15f, pose);
        }

        /// <summary>Boils over: red eyes, steam from the ears, a roar and a stamping fit.</summary>
        public Act Tantrum() => act.To(0.35f, Seething).Shake(0.8f).Cue("StartStompEffect").OnLeaving("EndStompEffect")
            .Snap(Roaring).Shake(0.7f, 1.4f).To(0.2f, Seething.Face(Faces.Yelling)).Stamp(4).Cue("EndStompEffect")
            .To(0.3f, Seething);

        /// <summary>Breathes hard with her fists clenched, for as long as the state lasts.</summary>
        public Act Fume() => act.To(0.35f, Seething).Loop()
            .Swing(1, 0.5f, s => s.Back(-2).Shrug(1.4f).Stretch(0).Looking(0.5f), s => s.Shrug(0.6f).Looking(-0.5f))
            .Shake(0.5f, 0.6f);
    }
}
