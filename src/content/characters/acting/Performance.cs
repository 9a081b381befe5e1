/*
 * Samples an act about thirty times a second, turns each sample into a Stance and then a Figure,
 * and keys the bones' tracks from them. Of gives the clip a function that runs Record for the
 * bones and Switches for what is shown or hidden. Record fills arrays for the whole act before it
 * yields a track, because Sway needs the frames in order, and the tracks then read those arrays by
 * frame index.
 */
namespace Hexbury.Content.Characters;

/// <summary>Records an act on one person as plain keys, adding the breath and the sway of the hair.</summary>
static class Performance
{
    const int FramesASecond = 30;
    const float BreathSeconds = 3.2f;
    const float BunHeight = 0.5f;
    const float BunStiffness = 260;
    const float BunDamping = 9;
    const float BunLimit = 24;

    public static MotionClip Of(Act act, Person person) =>
        new(act.Name, act.Length, () => [.. Record(act, person), .. Switches(act)])
        {
            Loops = act.LoopStart < act.Length,
            LoopStart = act.LoopStart ?? 0,
            Cues = [.. act.Cues],
            LeavingCues = [.. act.LeavingCues],
        };

    /// <summary>
    /// The key at -1 holds the opposite of the first listed change, so a target first shown at 0.5
    /// is hidden until then.
    /// </summary>
    static IEnumerable<Track> Switches(Act act) => act.Switches.GroupBy(change => change.Target).Select(changes =>
        Track.Show(changes.Key, [(-1, !changes.First().Shown), .. changes.Select(change => (change.Time, change.Shown))]));

    static IEnumerable<Track> Record(Act act, Person person)
    {
        var frames = (int)MathF.Ceiling(act.Length * FramesASecond);
        // The last sample lands on the act's end: a length of 0.25 gives 8 frames and 9 times,
        // 0.03125 apart. A length of 0 gives the single time 0, and Max avoids dividing by zero.
        var times = Enumerable.Range(0, frames + 1).Select(i => act.Length * i / Math.Max(frames, 1)).ToArray();
        var stances = Array.ConvertAll(times, time => Breathing(act, time));
        var figures = Array.ConvertAll(stances, stance => new Figure(person.Body, stance));
        var sway = Sway(act, times, figures);

        foreach (var bone in Physique.Bones) yield return Turning(bone, i => figures[i].LocalRotation(bone));
        yield return Moving(BodyBone.Pelvis, i => figures[i].PelvisPosition);
        yield return Moving(BodyBone.Head, i => figures[i].HeadOffset);
        yield return Moving(BodyBone.Head, i => figures[i].HeadScale, TrackKind.Scale);
        yield return Turning(FaceBone.Bun, i => Space.Euler(stances[i].BunAngles + sway[i]));
        yield return Turning(FaceBone.Glasses, i => Space.Euler(MathF.Abs(stances[i].Details.Z) * 0.6f, 0, stances[i].Details.Z));
        foreach (var bone in FaceRig.Bones[(int)FaceBone.Chin..].Prepend(FaceBone.Glasses))
        {
            if (bone is >= FaceBone.RightPupil and <= FaceBone.LeftLowLid) yield return Turning(bone,
                i => FaceRig.Turn(bone, stances[i].Expression));
            else yield return Moving(bone, i => person.Rig.Place(bone, stances[i].Expression));
            if (bone is >= FaceBone.RightEye and <= FaceBone.LeftPupil)
                yield return Moving(bone, i => FaceRig.Size(bone, stances[i].Expression), TrackKind.Scale);
        }

        Track Turning(Enum bone, Func<int, Quaternion> at) => Keyed(bone, TrackKind.Rotation, times, i => at(i).AsVector4());

        Track Moving(Enum bone, Func<int, Vector3> at, TrackKind kind = TrackKind.Position) =>
            Keyed(bone, kind, times, i => new Vector4(at(i), 0));
    }

    /// <summary>Keys that only repeat their neighbours are left out.</summary>
    static Track Keyed(Enum bone, TrackKind kind, float[] times, Func<int, Vector4> at)
    {
        var keys = times.Select((time, i) => new TrackKey(time, at(i), Pace.Even)).ToArray();
        // A still stretch keeps the keys at its edges so that it stays flat between them: of A A A
        // B B, keys 0, 2 and 3 remain.
        return new Track(bone.ToString(), kind,
            [.. keys.Where((key, i) => i == 0 || Differs(i, i - 1) || (i < keys.Length - 1 && Differs(i, i + 1)))]);

        bool Differs(int a, int b) => keys[a].Value != keys[b].Value;
    }

    static Stance Breathing(Act act, float time)
    {
        var (stance, lap) = (act.At(time), act.Length - (act.LoopStart ?? 0));
        if (lap < BreathSeconds / 2) return stance;
        // A lap holds a whole number of breaths so that a loop's ends agree: 5 seconds hold two.
        // The 0.01 lifts the shortest lap, 1.6 seconds, just over a half, which rounds to 1
        // instead of 0.
        var breath = Act.Wave((time - (act.LoopStart ?? 0)) / lap * MathF.Round(lap / BreathSeconds + 0.01f));
        return stance.Shrug(stance.Details.X + breath * 0.07f) with
        {
            BackAngles = stance.BackAngles - Space.Right * breath * 1.3f,
            HeadAngles = stance.HeadAngles + Space.Right * breath,
        };
    }

    /// <summary>The hair's lag behind the head, as a weight on a spring. A loop is run twice so that its ends meet.</summary>
    static Vector3[] Sway(Act act, float[] times, Figure[] figures)
    {
        var sway = new Vector3[times.Length];
        var tips = Array.ConvertAll(figures, figure => figure.HeadPosition + figure.HeadRotation.Turn(Space.Up * BunHeight));
        var (tip, velocity) = (tips[0], Vector3.Zero);
        var frames = Enumerable.Range(1, times.Length - 1).ToList();
        // The second pass carries the spring's state from the last frame into the loop and
        // overwrites the sway there. With no LoopStart the comparison is false and nothing
        // repeats.
        foreach (var i in frames.Concat(frames.Where(i => times[i] > act.LoopStart)))
        {
            var step = times[i] - times[i - 1];
            velocity += ((tips[i] - tip) * BunStiffness + ((tips[i] - tips[i - 1]) / step - velocity) * BunDamping) * step;
            tip += velocity * step;
            // Taking off the step just made leaves no lag once the head moves steadily. In the
            // head's own space, a lag of 0.05 becomes 13 degrees, and about 0.092 reaches the
            // limit.
            var lag = Quaternion.Conjugate(figures[i].HeadRotation).Turn(tip - tips[i] - velocity * step) * 260;
            sway[i] = Vector3.Clamp(new Vector3(lag.Z, 0, -lag.X), new Vector3(-BunLimit), new Vector3(BunLimit));
        }
        // Frame 0 is not stepped above, so a loop from the start takes its sway from the last
        // frame.
        if (act.LoopStart == 0) sway[0] = sway[^1];
        return sway;
    }
}
