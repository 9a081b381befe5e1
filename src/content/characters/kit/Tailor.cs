/*
 * Models clothes and bare limbs round the joints of a Physique and adds them to one SkinBuilder.
 * Soft pieces are Blobs: One and Pair hand a recipe to Sew, which turns it into triangles once and
 * adds them for the right side, the left or both. Hard pieces skip the Blob and go in through
 * Trim, which borrows a garment's bones, or Fix, which uses a single bone. The Blob a garment
 * method returns is what Trim needs, so the garment has to be made first.
 */
using static Hexbury.Platform.Animation.BodyBone;

namespace Hexbury.Content.Characters;

/// <summary>
/// Dresses a skeleton at rest. Pairs are modelled on the right and mirrored; the stock garments take extra lumps.
/// </summary>
public sealed class Tailor
{
    readonly SkinBuilder skin;

    internal Tailor(Physique body, SkinBuilder skin) => (Body, this.skin) = (body, skin);

    public Physique Body { get; }

    public Blob One(int triangles, Action<Blob> build) => Sew(triangles, build, [1]);

    public Blob Pair(int triangles, Action<Blob> build) => Sew(triangles, build, [1, -1]);

    /// <summary>Hard parts that ride on a garment: buttons, piping, a tie.</summary>
    public void Trim(Blob garment, Action<Shape> build) => skin.Add(build, garment.BonesAt);

    /// <summary>Hard parts on one bone, and on its twin if it is on the right.</summary>
    public void Fix(BodyBone bone, Action<Shape> build)
    {
        // Only bones from RightShoulder up have a twin to mirror to; a shape on a central bone
        // such as Pelvis is added once, even if it sits off centre.
        foreach (var side in bone >= RightShoulder ? new[] { 1, -1 } : [1]) skin.Add(build,
            _ => [((int)Physique.OnSide(bone, side), 1)], side);
    }

    /// <summary>A shirt or jumper, by the half widths of chest and belly.</summary>
    public Blob Top(Colour colour, float chest, float belly, Action<Blob>? more = null) => One(900, b =>
    {
        b.JointSoftness = 0.03f;
        var (shoulders, rise) = (Body[RightArm], Body.Torso);
        b.Egg(colour, Body[Chest] + Space.Up * rise * 0.12f, new(chest, rise * 0.42f, chest * 0.78f)).On(Chest);
        // A belly wider than the chest also pushes forward, by half the difference: 0.126 against
        // 0.122 moves it 2 mm.
        b.Egg(colour, Body[Spine] + Space.Forward * (belly - chest) * 0.5f, new(belly, rise * 0.44f, belly * 0.86f)).Melt(0.07f)
            .On(Spine);
        b.Egg(colour, Body[Pelvis] + Space.Up * 0.02f, new(belly * 1.06f, rise * 0.36f, belly * 0.92f)).Melt(0.01f).On(Pelvis);
        b.Limb(colour, shoulders with { X = 0 }, 0.045f, shoulders - new Vector3(0.025f, 0.012f, 0), 0.036f).MirrorX().Melt(0.05f)
            .On(Chest);
        // The band starts at -1, well under the floor, so the cut takes off whatever hangs below
        // the hem. With Legs at 0.56 the hem is at 0.575.
        b.Band(colour, -1, Body.Legs + 0.015f).Cut().Melt(0.015f);
        more?.Invoke(b);
    });

    /// <summary>Both arms, with a sleeve over the given share of each.</summary>
    public Blob Sleeves(Colour cloth, Colour bare, float radius, float share, Action<Blob>? more = null)
    {
        // Takes the same radii and share as the cloth below, so that the ring sits where the
        // sleeve ends; change them together.
        Hem(cloth, RightArm, radius * 1.1f, radius * 0.9f, share);
        return Pair(400, b =>
        {
            // The bare arm runs its full length under the sleeve, and its smaller radii keep it
            // inside the cloth.
            Bent(b, bare, RightArm, radius * 0.8f, radius * 0.6f, 1);
            Bent(b, cloth, RightArm, radius * 1.1f, radius * 0.9f, share);
            more?.Invoke(b);
        });
    }

    /// <summary>The seat and both legs, with trousers over the given share of each.</summary>
    public Blob Trousers(Colour cloth, Colour bare, float hips, float radius, float share, Action<Blob>? more = null)
    {
        Hem(cloth, RightThigh, radius * 1.05f, radius * 0.8f, share);
        return One(950, b =>
        {
            // Both legs go into one Blob with the seat, so that they can melt into it, which is
            // why the left leg is built here and not mirrored by Pair.
            foreach (var thigh in new[] { RightThigh, LeftThigh })
            {
                Bent(b, bare, thigh, radius * 0.8f, radius * 0.5f, 1);
                Bent(b, cloth, thigh, radius * 1.05f, radius * 0.8f, share);
            }
            b.Egg(cloth, Body[Pelvis], new(hips * 0.92f, Body.Torso * 0.28f, hips * 0.76f)).Melt(0.04f).On(Pelvis);
            more?.Invoke(b);
        });
    }

    public Blob Shoes(Colour upper, Colour sole, float length, float width, Action<Blob>? more = null) => Pair(200, b =>
    {
        var x = Body.HalfHips;
        b.Egg(upper, new(x, 0.05f, -0.005f), new(width * 0.44f, 0.066f, 0.062f)).On(RightFoot);
        b.Egg(upper, new(x, 0.03f, length * 0.4f), new(width / 2, 0.05f, length * 0.38f)).Melt(0.04f).On(RightFoot);
        // The eggs reach up to 2 cm below the floor; cutting there leaves a flat sole, and the
        // next band colours its lowest 22 mm.
        b.Band(sole, -1, 0).Cut().Melt(0.01f);
        b.Band(sole, -1, 0.022f);
        more?.Invoke(b);
    });

    /// <summary>A thumb and three fingers on each hand.</summary>
    public Blob Hands(Colour colour, Colour? nails = null, float plump = 1, int triangles = 440) => Pair(triangles, b =>
    {
        var size = Body.HandSize;
        var finger = 0.0118f * size * plump;
        b.JointSoftness = 0.004f;
        b.Limb(colour, Body.InHand(0, 0.004f, 0), 0.022f * size * plump, Body.InHand(0, -0.03f, 0), 0.02f * size).On(RightHand);
        b.Egg(colour, Body.InHand(0, -0.055f, 0), new Vector3(0.019f * plump, 0.042f, 0.04f) * size).Melt(0.015f).On(RightHand);
        Finger(RightPointer, 0.027f, 0.033f, 0.158f);
        Finger(RightFingers, 0, 0, 0.164f);
        // Shares its bones with the finger before it, so these two bend as one. The RightFingers
        // joint, at z -0.012, lies about midway between their roots at 0 and -0.026.
        Finger(RightFingers, -0.026f, -0.033f, 0.15f);
        var thumb = Body.InHand(-0.014f, -0.078f, 0.07f);
        b.Limb(colour, Body[RightThumb], finger * 1.35f, thumb, finger).Melt(0.012f).On(RightThumb);

        void Finger(BodyBone bone, float rootZ, float tipZ, float reach)
        {
            // The middle joint is at -0.122, the height where Physique puts the fingertip bones,
            // so the finger bends where its two limbs meet.
            var (middle, tip) = (Body.InHand(0, -0.122f, (rootZ + tipZ) / 2), Body.InHand(0, -reach, tipZ));
            b.Limb(colour, Body.InHand(0, -0.082f, rootZ), finger, middle, finger).Melt(0.005f).On(bone);
            b.Limb(colour, middle, finger, tip, finger * 0.9f).Melt(0.001f).On(bone + 1);
            // The nail is pushed towards +X, the back of the right hand, as Physique.Grip lies on
            // the -X side.
            if (nails is { } varnish) b.Ball(varnish, tip + new Vector3(finger, -finger * 0.4f, 0), finger * 1.15f).Paint();
        }
    });

    public Blob Throat(Colour colour, float radius) => One(120, b =>
    {
        // Splits the throat halfway, so that the lower part follows the neck and the upper part
        // the head.
        var middle = (Body[Neck] + Body[Head]) / 2;
        b.Limb(colour, Body[Neck] + Space.Down * 0.03f, radius * 1.1f, middle, radius).On(Neck);
        b.Limb(colour, middle, radius, Body[Head], radius).Melt(0.001f).On(Head);
    });

    void Hem(Colour cloth, BodyBone top, float topRadius, float endRadius, float share)
    {
        // With no cloth there is nothing to edge, and cloth over the whole limb gets no ring.
        if (share is <= 0 or >= 1) return;
        // The elbow or knee is halfway down, so a hem past 0.5 belongs to the lower bone: 0.46
        // rides on the thigh, 0.72 on the shin.
        Fix(share > 0.5f ? top + 1 : top,
            s => s.Torus(cloth.Lighter(0.2f), Numbers.Mix(topRadius, endRadius, share) - 0.005f, 0.009f, 12)
            .Scale(1, 1.5f, 1).At(Vector3.Lerp(Body[top], Body[top + 2], share)));
    }

    /// <summary>A limb from its top bone down, over a share of its length; a shorter one ends in a hem.</summary>
    void Bent(Blob b, Colour colour, BodyBone top, float topRadius, float endRadius, float share)
    {
        if (share <= 0) return;
        var (from, to) = (Body[top], Body[top + 2]);
        var hem = Vector3.Lerp(from, to, share).Y;
        // Each half is held by its own bone. This relies on the enum listing upper bone, lower
        // bone and end joint in a row, and on the limb hanging straight down, since only heights
        // are interpolated.
        foreach (var (start, end, bone) in new[] { (0f, 0.5f, top), (0.5f, 1f, top + 1) })
        {
            // A share of 0.36 ends above the joint, so the lower half is left out.
            if (start >= share) continue;
            var (a, z) = (Vector3.Lerp(from, to, start).Y, Vector3.Lerp(from, to, end).Y);
            b.Add(colour, from, from.Y - to.Y + topRadius, p =>
            {
                // Finds the nearest height on this half's axis; the distance to that point, less
                // the tapering radius there, is negative inside the limb.
                var y = Math.Clamp(p.Y + from.Y, z, a);
                var tube = new Vector3(p.X, p.Y + from.Y - y, p.Z)
                    .Length() - Numbers.Mix(topRadius, endRadius, Numbers.Fraction(from.Y, to.Y, y));
                // The second term is positive below the hem, so taking the larger one slices the
                // tube off flat.
                return share < 1 ? MathF.Max(tube, hem - p.Y - from.Y) : tube;
            }).Melt(0.002f).On(bone);
        }
    }

    Blob Sew(int triangles, Action<Blob> build, int[] sides)
    {
        var blob = new Blob(build);
        var data = blob.ToData(triangles);
        // The triangles are made once and reused. Bones are looked up at the unmirrored place,
        // then OnSide swaps right ones for left on side -1, while central bones stay as they are.
        foreach (var side in sides)
            skin.Add(data, p => blob.BonesAt(p).Select(hold => ((int)Physique.OnSide((BodyBone)hold.Bone, side), hold.Weight)),
                side);
        return blob;
    }
}
